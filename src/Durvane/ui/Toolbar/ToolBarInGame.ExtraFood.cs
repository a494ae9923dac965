namespace Durvane;

// Once in a battle and five times in a day, a ticket or an ad buys a stock of food.
public sealed partial class ToolBarInGame
{
    private const int ExtraFoodPerDay = 5;
    private const float ExtraFoodSeconds = 50;

    private DateTime _timeStartBattle;
    private bool _isTakeFoodByAdsReward;

    /// <summary>Whether extra food has been granted in this battle.</summary>
    public bool GetFoodRewardInBattle => _isTakeFoodByAdsReward;

    private static int ExtraFood =>
        (int)MathF.Ceiling(Game.GetStatFoodProductionAndCastleHealth().CurrentFoodProduction * ExtraFoodSeconds);

    private static bool IsExtraFoodLeftToday => DataManager.Data.CurrentFoodGetByRewardAds < ExtraFoodPerDay;

    /// <summary>Spends a ticket or asks for an ad; false if no extra food is to be had.</summary>
    public bool WatchAdsGetFood()
    {
        DataManager.AbleGetFoodByRewardAds();
        if (_isTakeFoodByAdsReward || !IsExtraFoodLeftToday || !Game.GameBegin || Game.EndGame)
        {
            return false;
        }

        Record(ActionRecord.UseAdsGetFood);
        TicketOrAd.Pay("Get more food", GrantExtraFood);
        return true;
    }

    private void OfferExtraFood()
    {
        DataManager.AbleGetFoodByRewardAds();
        (_timeStartBattle, _isTakeFoodByAdsReward) = (Time.Now, false);
        _textFoodGetByAdsReward.Text = $"+{ExtraFood}";
        _watchAdsAddFood.Active = _tutSpawnUnit != StatusTutorial.NotDone && IsExtraFoodLeftToday && !Game.DungeonBattle;
    }

    private void GrantExtraFood()
    {
        TrackingEvent.GetRewardFood((Time.Now - _timeStartBattle).TotalSeconds.ToString(), DataManager.Data.CurrentBattle.ToString());
        (_isTakeFoodByAdsReward, _watchAdsAddFood.Active) = (true, false);
        DataManager.Data.CurrentFoodGetByRewardAds++;
        DataManager.SaveData();
        DataManager.Dates.Stamp(PreferenceKeys.LastTimeGetFoodReward);
        SceneReferences.Constant.EventWatchAds.Invoke();
        SetFood(_amountFood + ExtraFood);
        SceneReferences.Instance.PlayOneShotTargetAudio(Sounds.Purchase);
    }
}
