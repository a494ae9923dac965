using System.Runtime.CompilerServices;

namespace Durvane.Engine.Audio;

/// <summary>Makes effects, each named after the member that holds it, and remembers every one.</summary>
public sealed class SoundBank
{
    private const float EchoSeconds = 0.11f;

    private readonly List<AudioClip> _clips = [];

    public IReadOnlyList<AudioClip> Clips => _clips;

    /// <param name="peak">The level of its loudest sample; the tones' volumes only set their balance.</param>
    /// <param name="tones">What sounds.</param>
    /// <param name="echo">The level of its first echo.</param>
    /// <param name="name">Its name.</param>
    public AudioClip Add(float peak, Tone[] tones, float echo = 0, [CallerMemberName] string name = "")
    {
        _clips.Add(new AudioClip(name, () =>
        {
            var tail = echo > 0 ? Samples.Echoes * EchoSeconds : 0;
            var samples = Synthesiser.Render(tones, tones.Max(tone => tone.Start + tone.Duration) + tail);
            Samples.AddEcho(samples, EchoSeconds, echo);
            return Samples.Scale(samples, peak / samples.Max(MathF.Abs));
        }));
        return _clips[^1];
    }
}
