namespace Durvane;

/// <summary>What the formulas of <see cref="Balancing"/> work from. Timeline, age and battle count from 0.</summary>
/// <param name="Timeline">The timeline; 0 in the event.</param>
/// <param name="Age">The player's age.</param>
/// <param name="Battle">The battle's number minus one.</param>
/// <param name="Boost">One plus the card boost of the stat.</param>
/// <param name="StatDefault">The unit's base health or damage.</param>
public readonly record struct FormularData(int Timeline, int Age, int Battle, float Boost, float StatDefault);
