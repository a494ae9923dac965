namespace Durvane;

/// <summary>Default is the campaign, Dungeon is zombie rush and Event is the boss.</summary>
public enum BattleType
{
    Default,
    Dungeon,
    Event,
}
