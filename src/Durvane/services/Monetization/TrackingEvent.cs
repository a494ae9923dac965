using Durvane.Analytics;

namespace Durvane;

public sealed class TrackingEvent
{
    public static void ToggleShop(Feature_SHOP.FROM from) { }
    public static void Tutorial(string name, int step) { }
    public static void BattleDefaultStart(string level) { }
    public static void BattleDefaultInfo(int result, string duration, string level, string playerHP, string enemyHP, string playerHPPercent, string enemyHPPercent, int getFoodReward, string coinCollect, int totalUnitOne, int totalUnitTwo, int totalUnitThree) { }
    public static void BattleDefaultInfoInSurrender(string duration, string level, string playerHP, string enemyHP, string playerHPPercent, string enemyHPPercent, int getFoodReward, int totalUnitOne, int totalUnitTwo, int totalUnitThree) { }
    public static void GetRewardFood(string timegap, string battle) { }
    public static void BattleDungeonStart(string level) { }
    public static void BattleDungeonInfo(Feature_DUNGEON.RESULT result, string duration, string level, string playerHP, string enemyKill, int totalUnitOne, int totalUnitTwo, int totalUnitThree) { }
    public static void BattleDungeonInfoInSurrender(string duration, string level, string playerHP, string enemyKill, int totalUnitOne, int totalUnitTwo, int totalUnitThree) { }
    public static void CollectCoin(string amount, Feature_COIN.PLACEMENT placement, Feature_COIN._FROM from) { }
    public static void SpendCoin(string amount, Feature_COIN.PLACEMENT placement, string levelUpgrade) { }
    public static void CollectGem(string amount, string placement) { }
    public static void SpendGem(string amount, string placement) { }
    public static void TaskComplete(string taskIndex, string amount) { }
    public static void UpgradeCard(string cardID, string cardLevel) { }
}
