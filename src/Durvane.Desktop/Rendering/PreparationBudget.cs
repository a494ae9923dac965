using System.Diagnostics;

namespace Durvane.Desktop.Rendering;

/// <summary>
/// The time that one frame may spend drawing icons and model pictures for the first time. Those that don't fit appear a
/// frame or two later, while their screen is still sliding in, instead of holding the frame up.
/// </summary>
internal sealed class PreparationBudget
{
    private static readonly TimeSpan PerFrame = TimeSpan.FromMilliseconds(20);

    private long _frameStart;

    /// <summary>Whether this frame lacks something.</summary>
    public bool HasPutOff { get; private set; }

    public void BeginFrame() => (_frameStart, HasPutOff) = (0, false);

    /// <summary>Whether there is time for one more picture. The first of a frame always gets it.</summary>
    public bool Allows()
    {
        _frameStart = _frameStart == 0 ? Stopwatch.GetTimestamp() : _frameStart;
        HasPutOff = Stopwatch.GetElapsedTime(_frameStart) > PerFrame;
        return !HasPutOff;
    }
}
