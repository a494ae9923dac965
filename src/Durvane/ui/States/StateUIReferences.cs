/*
 * Bundles the five screens that UIManager switches between and drives.
 */
namespace Durvane;

public sealed record StateUIReferences(
    BattleUIState Battle, UpgradeUIState Upgrade, GachaUIState Gacha, ShopUIState Shop, DungeonUIState Dungeon);
