namespace Durvane.Engine.Audio;

/// <summary>A channel that plays into one named volume of the mixer.</summary>
public sealed class AudioSource(Mixer mixer, string group)
{
    public string Group { get; } = group;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public bool IsPlaying { get; internal set; }

    /// <summary>Plays <see cref="Clip"/> from its start, in place of what the channel played before.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
        {
            IsPlaying = true;
            mixer.Start(this, Clip, isOneShot: false);
        }
    }

    public void Stop()
    {
        IsPlaying = false;
        mixer.Stop(this);
    }

    /// <summary>Plays a clip once, on top of whatever else sounds.</summary>
    public void PlayOneShot(AudioClip clip) => mixer.Start(this, clip, isOneShot: true);
}
