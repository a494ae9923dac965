namespace Durvane.Playtest;

/// <summary>Something on the upgrade screen, and by what share the bot reckons that it strengthens the army.</summary>
internal sealed record Purchase(string Button, float Price, float Gain)
{
    /// <summary>Income grows about this many times as fast as strength.</summary>
    private const float IncomePerStrength = 3;
    private const float UnitGain = 0.2f;
    private const float FirstCastleGain = 0.02f;

    private static DataManager Store => SceneReferences.DataManager;

    private static bool InEvent => SceneReferences.Game.PlayEvent;

    /// <summary>The next thing to save for: the most strength per coin, or the next age once nothing would pay for itself.</summary>
    public static Purchase Next()
    {
        var best = OnOffer().MaxBy(purchase => purchase.Gain / purchase.Price)!;
        var age = Store.GetCurrentAge(DataManager.RunningRecord);
        if (age == (InEvent ? GameLimits.EventAges : GameLimits.Ages) - 1)
        {
            return best;
        }

        var evolve = new Purchase("Evolve", Balancing.CoinEvolve(InEvent ? 0 : Store.Data.CurrentTimeline, age), 1);
        var missing = evolve.Price - Store.GetCoin(DataManager.RunningRecord);
        return best.Price < missing * best.Gain * IncomePerStrength ? best : evolve;
    }

    private static IEnumerable<Purchase> OnOffer()
    {
        var (foodLevel, foodPrice, castleLevel, castlePrice) = InEvent
            ? (Store.DataEvent.CurrentLevelFoodProduction, Store.CurrentCoinUpgradeFoodProductionInEvent,
                Store.DataEvent.CurrentLevelCastleHealth, Store.CurrentCoinUpgradeCastleHealthInEvent)
            : (Store.Data.CurrentLevelFoodProduction, Store.CurrentCoinUpgradeFoodProduction,
                Store.Data.CurrentLevelCastleHealth, Store.CurrentCoinUpgradeCastleHealth);
        var foodGain = Balancing.FoodProduction((int)foodLevel + 1) / Balancing.FoodProduction((int)foodLevel) - 1;
        yield return new("Food upgrade", foodPrice, foodGain);
        yield return new("Castle upgrade", castlePrice, FirstCastleGain / (1 + castleLevel / 4));
        for (var slot = 1; slot < GameLimits.Units; slot++)
        {
            if (!Store.GetCharacterUnlock(DataManager.RunningRecord, slot))
            {
                yield return new($"Unlock unit {slot + 1}", UpgradeUIState.GetPriceUnlockCharacter(slot), UnitGain);
            }
        }
    }
}
