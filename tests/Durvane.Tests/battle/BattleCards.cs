namespace Durvane.Tests;

/// <summary>Four equipped cards, each raising one battle stat by an amount of its own, so that a boost lost or mixed up shows.</summary>
internal static class BattleCards
{
    /// <summary>The Caveman at level 1.</summary>
    public const float Damage = 1.24f;

    /// <summary>The Soldier at level 0.</summary>
    public const float Health = 1.12f;

    /// <summary>The Judge at level 2.</summary>
    public const float Gold = 1.36f;

    /// <summary>The Philosopher at level 3.</summary>
    public const float Stronghold = 1.48f;

    public static void Equip(DataGame save)
    {
        save.DataCards = [new() { ID = 0, Level = 1 }, new() { ID = 2 }, new() { ID = 6, Level = 2 }, new() { ID = 7, Level = 3 }];
        (save.AmountSlotCardUnlock, save.CurrentCardSlot) = (4, [0, 2, 6, 7, -1, -1, -1, -1, -1]);
    }
}
