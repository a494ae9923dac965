namespace Durvane;

/// <summary>One input of a recorded battle, and the game seconds after the battle's start at which it came.</summary>
public readonly record struct ActionRecordInBattle(ActionRecord ActionRecord, float MomentRecord);
