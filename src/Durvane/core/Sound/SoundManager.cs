/*
 * Plays clips through four audio sources. One-shots go straight to the gameplay or interface
 * source and may overlap, while the music and background sources each hold one looping clip. Both
 * loops share Loop and Stop, and each keeps its own handle to a delayed start, so that stopping
 * one leaves the other's pending start alone. Both also play under the same Music volume name.
 */
namespace Durvane;

/// <summary>The four sound channels: gameplay and interface one-shots, and a background and a music loop.</summary>
public sealed class SoundManager : Node
{
    public const string GameplayVolume = "Gameplay";
    public const string UIVolume = "UI";
    public const string MusicVolume = "Music";

    private readonly AudioSource _audioSourceGameplay;
    private readonly AudioSource _audioSourceUI;
    private readonly AudioSource _audioBackgroud;
    private readonly AudioSource _audioMusic;
    private readonly AudioClip _btnClickSoundTapDown = Sounds.TapDown;
    private readonly AudioClip _btnClickSoundTapUp = Sounds.TapUp;
    private Routine? _playSoundDelay;
    private Routine? _playMusicDelay;

    public SoundManager()
    {
        _audioSourceGameplay = new AudioSource(Scene.Audio, GameplayVolume);
        _audioSourceUI = new AudioSource(Scene.Audio, UIVolume);
        _audioBackgroud = new AudioSource(Scene.Audio, MusicVolume);
        _audioMusic = new AudioSource(Scene.Audio, MusicVolume);
    }

    public AudioClip? PlayingMusic => _audioMusic.IsPlaying ? _audioMusic.Clip : null;

    public void PlayOneShotTargetAudio(AudioClip clip) => _audioSourceGameplay.PlayOneShot(clip);

    public void PlayButtonClickSoundTapDown() => _audioSourceUI.PlayOneShot(_btnClickSoundTapDown);

    public void PlayButtonClickSoundTapUp() => _audioSourceUI.PlayOneShot(_btnClickSoundTapUp);

    public void PlayMusicTargetAudio(AudioClip clip, float delay) => Loop(_audioMusic, clip, delay, ref _playMusicDelay);

    public void StopMusicTargetAudio(AudioClip clip) => Stop(_audioMusic, clip, _playMusicDelay);

    public void PlayBackgroundTargetAudio(AudioClip clip, float delay) => Loop(_audioBackgroud, clip, delay, ref _playSoundDelay);

    public void StopBackgroundTargetAudio(AudioClip clip) => Stop(_audioBackgroud, clip, _playSoundDelay);

    /// <summary>
    /// Cancels the pending start whichever clip it was for, but silences the channel only if it
    /// holds the given clip, so a late stop for an old clip doesn't cut off its successor.
    /// </summary>
    private static void Stop(AudioSource channel, AudioClip clip, Routine? delayedStart)
    {
        delayedStart?.Stop();
        if (channel.Clip == clip)
        {
            channel.Stop();
        }
    }

    private void Loop(AudioSource channel, AudioClip clip, float delay, ref Routine? delayedStart)
    {
        if (delay == 0)
        {
            Play();
        }
        else
        {
            // The clip reaches the channel only when the wait ends. Until then the previous clip
            // plays on, and this handle is the only way to call the start off.
            delayedStart = After(Wait.RealSeconds(delay), Play);
        }

        void Play()
        {
            (channel.Clip, channel.Loop) = (clip, true);
            channel.Play();
        }
    }
}
