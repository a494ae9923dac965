namespace Durvane.Engine.Audio;

public enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,

    /// <summary>Hiss, as coarse as the tone's frequency is low.</summary>
    Noise,
}
