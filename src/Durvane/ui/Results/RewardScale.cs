namespace Durvane.VictoryAndDefeat;

/// <summary>A row of equally wide multiplier zones, and a tick that swings from the middle of the first to that of the last.</summary>
public abstract class RewardScale(float[] multipliers, float zoneWidth, float speed) : Widget
{
    private float _travelled;

    /// <summary>The multiplier under the tick; on a border, that of the zone before it.</summary>
    public float Multiplier => multipliers[Zone];

    public int Zone => (int)MathF.Ceiling(Tick / zoneWidth - 0.5f);

    protected IReadOnlyList<float> Multipliers => multipliers;

    private float Span => (multipliers.Length - 1) * zoneWidth;

    /// <summary>The tick's distance from the middle of the first zone.</summary>
    private float Tick => Span - MathF.Abs(Span - _travelled);

    public void Rewind()
    {
        _travelled = 0;
        Swing(0);
    }

    public void Swing(float seconds)
    {
        _travelled = (_travelled + speed * seconds) % (2 * Span);
        PlaceTick(Tick - Span / 2);
    }

    protected static Label Caption(float multiplier, float size) => Kit.Text($"x{multiplier}", size).Named("Zone");

    /// <summary>Where a zone's middle lies, measured from the middle of the scale.</summary>
    protected float MiddleOf(int zone) => zone * zoneWidth - Span / 2;

    protected abstract void PlaceTick(float fromMiddle);
}
