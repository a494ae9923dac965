namespace Durvane;

// What the player has bought for the coming battle: food rate, castle health and the speed boost.
public sealed partial class Game
{
    private const float BoostSeconds = 300;
    private const int LastLinearEventCastleLevel = 15;

    private readonly StatFoodProductionAndCastleHealth _statFoodProductionAndCastleHealth = new();

    public StatFoodProductionAndCastleHealth GetStatFoodProductionAndCastleHealth() => _statFoodProductionAndCastleHealth;

    public void UpdateStatFoodProductionAndCastleHealth()
    {
        var stats = _statFoodProductionAndCastleHealth;
        if (PlayEvent)
        {
            var level = DataManager.GetCurrentLevelCastleHealthEvent();
            stats.CurrentFoodProduction = 0.18f + 0.02f * DataManager.GetCurrentLevelFoodProductionEvent();
            stats.CurrentCastleHealth = (level <= LastLinearEventCastleLevel ? level + 2 : 2 * MathF.Pow(1.15f, level))
                * MathF.Pow(3, DataManager.GetCurrentAgeEvent());
        }
        else
        {
            stats.CurrentFoodProduction = Balancing.FoodProduction((int)DataManager.Data.CurrentLevelFoodProduction);
            stats.CurrentCastleHealth =
                Balancing.OwnCastleHealth(DataManager.Campaign, (int)DataManager.Data.CurrentLevelCastleHealth);
        }
    }

    /// <summary>The boost button: a free switch for owners of the permanent boost, else five minutes for a ticket or an ad.</summary>
    public void OnClickBoostSpeedGame()
    {
        if (DataManager.Data.BoostSpeedForever)
        {
            SwitchBoost(!DataManager.Data.BoostSpeedGame);
        }
        else
        {
            PayForBoost();
        }
    }

    /// <summary>The boost as auto-play asks for it; false while one is running.</summary>
    public bool OnClickBoostSpeedGameUseRecord()
    {
        if (DataManager.Data.BoostSpeedGame)
        {
            return false;
        }

        if (Cheating.EnableRecordBattle())
        {
            Cheating.AddStepToRecord(ActionRecord.UseAdsGetBoostSpeedGame, Cheating.GetMomentRecord());
        }

        PayForBoost();
        return true;
    }

    // The five minutes are saved as soon as they are the player's; the battle speeds up once the ad has gone.
    private void PayForBoost() => TicketOrAd.Pay("Boost Game Speed", GrantTimedBoost, keep: KeepTimedBoost);

    private void KeepTimedBoost()
    {
        DataManager.Data.BoostSpeedGameTime = BoostSeconds;
        DataManager.Data.BoostSpeedGame = true;
        DataManager.SaveData();
    }

    private void GrantTimedBoost()
    {
        SceneReferences.Constant.EventWatchAds.Invoke();
        SwitchBoost(true);
    }

    private void SwitchBoost(bool on)
    {
        DataManager.Data.BoostSpeedGame = on;
        DataManager.SaveData();
        Action tellScreen = (DungeonBattle, on) switch
        {
            (true, true) => Screens.Dungeon.BoostSpeedGame,
            (true, false) => Screens.Dungeon.RestoreBoostSpeedGameForever,
            (false, true) => Screens.Battle.BoostSpeedGame,
            (false, false) => Screens.Battle.RestoreBoostSpeedGameForever,
        };
        if (GameBegin)
        {
            tellScreen();
        }
    }
}
