namespace Durvane;

/// <summary>The event boss: a unit with three attacks, in the order single, area, frontal.</summary>
public sealed record BossTemplate(UnitTemplate Unit, IReadOnlyList<BossAttack> Attacks);
