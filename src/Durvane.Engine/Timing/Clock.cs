namespace Durvane.Engine.Timing;

/// <summary>Game time, real time and the calendar, all handed in from outside.</summary>
public sealed class Clock(TimeProvider calendar)
{
    public const float FixedDelta = 1f / 64;

    private const float LongestFrame = 0.1f;
    private const float LongestCatchUp = 16 * FixedDelta;

    private float _owedToPhysics;

    /// <summary>Game seconds per real second; a change takes effect with the next frame.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>This frame's length in game seconds.</summary>
    public float Delta { get; private set; }

    /// <summary>This frame's length in real seconds.</summary>
    public float RealDelta { get; private set; }

    /// <summary>The real seconds of all frames so far, those under a foreground node too.</summary>
    public double RealElapsed { get; private set; }

    public long Frame { get; private set; }

    /// <summary>The local date and time.</summary>
    public DateTime Now => calendar.GetLocalNow().DateTime;

    internal void Advance(float seconds, bool suspended)
    {
        Frame++;
        RealDelta = Math.Clamp(seconds, 0, LongestFrame);
        RealElapsed += RealDelta;
        Delta = suspended ? 0 : RealDelta * Scale;
        _owedToPhysics = MathF.Min(_owedToPhysics + Delta, LongestCatchUp);
    }

    internal bool TakeFixedStep()
    {
        if (_owedToPhysics < FixedDelta)
        {
            return false;
        }

        _owedToPhysics -= FixedDelta;
        return true;
    }
}
