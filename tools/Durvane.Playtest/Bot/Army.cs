namespace Durvane.Playtest;

/// <summary>The units that a commander sends, in turn. Those still locked are passed over.</summary>
public sealed record Army(string Name, IReadOnlyList<UnitOrder> Turns)
{
    public static Army Mixed { get; } =
        new("Mixed", [UnitOrder.Large, UnitOrder.Medium, UnitOrder.Small, UnitOrder.Small, UnitOrder.Medium]);

    public static Army Only(UnitOrder unit) => new($"{unit} only", [unit]);
}
