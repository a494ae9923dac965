namespace Durvane.Engine.Audio;

/// <summary>A mono sound that is synthesised off the frame's thread when it is first wanted.</summary>
public sealed class AudioClip(string name, Func<float[]> render)
{
    public const int SampleRate = 32000;

    private readonly Lazy<Task<short[]>> _samples = new(() => Task.Run(() =>
        Array.ConvertAll(render(), sample => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue))));

    public string Name { get; } = name;

    public Task<short[]> Samples => _samples.Value;

    public override string ToString() => Name;
}
