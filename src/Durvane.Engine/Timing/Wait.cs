namespace Durvane.Engine.Timing;

/// <summary>What a routine waits for before its next step.</summary>
public readonly record struct Wait(float Duration, bool IsRealTime = false, bool IsEndOfFrame = false)
{
    public static Wait NextFrame => new(0, IsRealTime: true);

    public static Wait EndOfFrame => new(0, IsEndOfFrame: true);

    /// <summary>Game time: it stands still in a pause and runs faster with the game speed.</summary>
    public static Wait Seconds(float seconds) => new(seconds);

    public static Wait RealSeconds(float seconds) => new(seconds, IsRealTime: true);
}
