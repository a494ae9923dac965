namespace Durvane;

/// <summary>One multiplier for each <see cref="StatType"/>; 1 changes nothing.</summary>
public sealed class StatModifier
{
    public StatModifier() => Reset();

    public float[] Modifiers { get; } = new float[Enum.GetValues<StatType>().Length];

    public void Reset() => Array.Fill(Modifiers, 1);
}
