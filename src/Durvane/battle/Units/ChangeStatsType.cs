namespace Durvane;

/// <summary>Attack damage, attack speed, defence and elemental mastery.</summary>
public enum ChangeStatsType
{
    ATK,
    ASPD,
    DEF,
    EM,
}
