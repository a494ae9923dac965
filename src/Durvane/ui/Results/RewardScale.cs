namespace Durvane.VictoryAndDefeat;

/// <summary>A row of multiplier zones and a tick. Each zone has a target in its middle, and a border lies between each two.</summary>
/// <param name="multipliers">By zone.</param>
/// <param name="speed">The tick's, in the scale's own measure per second.</param>
public abstract class RewardScale(float[] multipliers, float speed) : Widget
{
    private float _tick;

    /// <summary>Where the tick stands, in the measure of the targets and borders.</summary>
    public float Tick
    {
        get => _tick;
        set => PlaceTick(_tick = value);
    }

    public abstract IReadOnlyList<float> Targets { get; }

    protected abstract IReadOnlyList<float> Borders { get; }

    protected IReadOnlyList<float> Multipliers => multipliers;

    public Tween MoveTickTo(int target) => this
        .TweenValue(Tick, Targets[target], MathF.Abs(Targets[target] - Tick) / speed, value => Tick = value).Eased(Ease.Linear);

    /// <summary>
    /// The multiplier under a tick that is on its way to <paramref name="target"/>. Only one border lies on that way, and a tick
    /// that stands on it counts for the zone before.
    /// </summary>
    public float MultiplierOnTheWayTo(int target, int direction)
    {
        var border = Math.Clamp(direction > 0 ? target - 1 : target, 0, Borders.Count - 1);
        return multipliers[Tick <= Borders[border] ? border : border + 1];
    }

    protected static Label Caption(float multiplier, float size) => Kit.Text($"x{multiplier}", size).Named("Zone");

    protected abstract void PlaceTick(float tick);
}
