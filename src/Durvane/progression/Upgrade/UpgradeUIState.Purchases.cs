/*
 * Carries out the purchases of levels and units in either mode. BuyLevel and UnlockCharacter
 * follow the same path: check the coins, spend, change the record, save, then celebrate. The
 * callers choose the event's or the campaign's store method, and Spend takes the coins from the
 * matching purse. New prices are not drawn here, since UpdateState refreshes the offers.
 */
using System.Globalization;
using Durvane.Analytics;

namespace Durvane;

public sealed partial class UpgradeUIState
{
    private static void PlayPurchaseSound() => SceneReferences.Instance.PlayOneShotTargetAudio(Sounds.Upgrade);

    /// <summary>Takes the price from the running mode's coins; only the campaign's spending is reported.</summary>
    private static void Spend(float price, float level = 0)
    {
        if (InEvent)
        {
            Store.SpendCoinEvent(price);
            return;
        }

        Store.SpendCoin(price);
        TrackingEvent.SpendCoin(
            price.ToString(CultureInfo.InvariantCulture),
            Feature_COIN.PLACEMENT._battle,
            level.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Price and level are read before the purchase, so the report carries the level being left.
    /// The level comes from the campaign's record even in the event, where Spend returns before
    /// using it.
    /// </summary>
    private void UpgradeRateFood() => BuyLevel(
        _foodProduction, FoodPrice, Store.Data.CurrentLevelFoodProduction,
        InEvent ? Store.UpdateLevelFoodProductionEvent : Store.UpdateLevelFoodProduction);

    private void UpgradeHealthCastle() => BuyLevel(
        _castleHealth, CastlePrice, Store.Data.CurrentLevelCastleHealth,
        InEvent ? Store.UpdateLevelCastleHealthEvent : Store.UpdateLevelCastleHealth);

    private void BuyLevel(LevelRow row, float price, float level, Action raiseLevel)
    {
        if (Coins < price)
        {
            return;
        }

        if (!InEvent)
        {
            PlayPurchaseSound();
            // Comes before the spending, while the lesson may still be unfinished; outside the
            // lesson it does nothing.
            FinishLevelLesson(reloadTabs: row == _castleHealth);
            SceneReferences.Constant.EventOnPerformAnUpgrade.Invoke();
        }

        Spend(price, level);
        raiseLevel();
        // Saved after both changes, so the coins and the level are stored together.
        Store.SaveData();
        row.Celebrate();
    }

    private static void FinishLevelLesson(bool reloadTabs)
    {
        if (!IsTeachingLevels)
        {
            return;
        }

        TrackingEvent.Tutorial("Upgrade Food", 5);
        SceneReferences.TutorialManager.ClickUpgradeLevelDone();
        HideHand();
        if (reloadTabs)
        {
            SceneReferences.NavigationBar.Reload();
        }
    }

    private void UnlockCharacterTwo() =>
        UnlockCharacter(1, InEvent ? Store.UnlockCharacterSecondEvent : Store.UnlockCharacterSecond);

    private void UnlockCharacterThree() =>
        UnlockCharacter(2, InEvent ? Store.UnlockCharacterThirdEvent : Store.UnlockCharacterThird);

    private void UnlockCharacter(int slot, Action unlock)
    {
        var price = GetPriceUnlockCharacter(slot);
        // An owned card's button is still enabled and reads "Unlocked", so the ownership check
        // keeps a press from charging twice.
        if (IsUnlocked(slot) || Coins < price)
        {
            return;
        }

        PlayPurchaseSound();
        Spend(price);
        unlock();
        Store.SaveData();
        _characterUnlocks[slot].Celebrate();
        SceneReferences.Constant.EventOnUnlockUnit.Invoke(slot);
    }
}
