namespace Durvane;

/// <summary>The highlighted tab.</summary>
public enum CurrentUI
{
    None,
    Battle,
    Upgrade,
    Gacha,
    Shop,
    Dungeon,

    /// <summary>No tab opens in this state.</summary>
    Transition,
}
