/*
 * Lets callers test for preset support before choosing how to vibrate.
 */
namespace Durvane;

public interface IHaptics
{
    bool SupportsPresets { get; }

    void Play(HapticPreset preset);

    void Vibrate();
}
