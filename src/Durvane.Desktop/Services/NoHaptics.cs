namespace Durvane.Desktop.Services;

/// <summary>A desktop has nothing that vibrates.</summary>
public sealed class NoHaptics : IHaptics
{
    public bool SupportsPresets => false;

    public void Play(HapticPreset preset)
    {
    }

    public void Vibrate()
    {
    }
}
