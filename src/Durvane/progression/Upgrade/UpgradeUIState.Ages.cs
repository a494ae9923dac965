/*
 * Handles moving on to the next age or, from the last age, to the next timeline. OnEvolvePressed
 * picks between EvolveAge, which costs coins, and UpdateProgressTimeline, which needs a won last
 * battle. Both reset the progress of the age through StartAge, or EvolveEvent in event mode, then
 * refresh the screen and the game. ShowAge records what it drew in _shownAge, which UpdateState
 * compares with the present state to notice changes made elsewhere.
 */
namespace Durvane;

public sealed partial class UpgradeUIState
{
    private const int FirstBluePointTimeline = 2;
    private const float BluePointsForEvolving = 9;
    private const float BluePointsForTravelling = 54;

    private (bool InEvent, int Timeline, int Age) _shownAge;

    private static bool IsLastAge => Age == Ages.Count - 1;

    private static (bool InEvent, int Timeline, int Age) ShownAge => (InEvent, Store.Data.CurrentTimeline, Age);

    private static bool IsLastTimeline => Store.Data.CurrentTimeline == GameLimits.Timelines - 1;

    /// <summary>
    /// The event has no timelines of its own, so it is priced as timeline 0.
    /// </summary>
    private static float EvolvePrice => Balancing.CoinEvolve(InEvent ? 0 : Store.Data.CurrentTimeline, Age);

    /// <summary>
    /// True from the moment the last battle is unlocked, not when it is won. Until HasWonLastBattle
    /// is also true, the travel button is shown but not enabled.
    /// </summary>
    private static bool OffersTravel => !InEvent && IsLastAge && Store.Data.BattleUnlocked == GameLimits.Battles && !IsLastTimeline;

    private bool HasWonLastBattle => Scene.Preferences.GetInt(PreferenceKeys.AbleUpgradeTimeline) == 1;

    /// <summary>
    /// The first matching arm wins, so the order matters. In the campaign's last age with battle 3
    /// unlocked, the first four arms fail and the hint asks the player to win battle 6.
    /// </summary>
    private string EvolveHint => (IsLastAge, InEvent, IsLastTimeline) switch
    {
        (false, _, _) => "Stronger units await. Coins and upgrades start over.",
        (_, true, _) => "The last age of the event. Bring down the boss!",
        (_, _, true) => "The last age of the last timeline. Battle 6 is the final test!",
        _ when OffersTravel && HasWonLastBattle => "A harder timeline awaits. You keep your gems, cards and skills.",
        _ => "Win battle 6 to travel to the next timeline.",
    };

    public void CheckEvolveButtonStatus()
    {
        if (OffersTravel)
        {
            _buttonEvolve.Active = true;
            _buttonEvolve.ShowText("Travel Timeline", HasWonLastBattle);
        }
        else
        {
            OfferEvolving();
        }
    }

    /// <summary>The event has no travel.</summary>
    public void CheckEvolveButtonStatusInEvent() => OfferEvolving();

    public void UpdateAgeSummaryPopup() => _popupAgeSummary.Fill(Ages, Age);

    /// <summary>Buys the next age. Whatever coins are left after the price are lost.</summary>
    public void EvolveAge()
    {
        if (Coins < EvolvePrice)
        {
            return;
        }

        // Must come before the age changes, because EvolvePrice is worked out from the present
        // age.
        Spend(EvolvePrice);
        if (InEvent)
        {
            EvolveEvent();
        }
        else
        {
            StartAge(Age + 1, BluePointsForEvolving);
            SceneReferences.Game.UpdateEnvironmentVisual(BattleType.Default);
        }

        _popupAgeSummary.PlayAnimationEvolveAge(Age);
        UpdateUIVisual(AgeSection);
        SceneReferences.Game.UpdateStatFoodProductionAndCastleHealth();
        SceneReferences.Game.UpdateCastleVisual();
        Store.SaveData();
    }

    /// <summary>Travels, free of charge, to the first age of the next timeline.</summary>
    public void UpdateProgressTimeline()
    {
        var (game, preferences) = (SceneReferences.Game, Scene.Preferences);
        // Raised before StartAge, which reads the new timeline to decide on blue points. Going
        // from index 1 to 2 grants 54, while going from 0 to 1 grants none.
        Store.Data.CurrentTimeline++;
        StartAge(0, BluePointsForTravelling);
        // Otherwise the old victory would count as winning the last battle of the new timeline
        // too.
        preferences.SetInt(PreferenceKeys.AbleUpgradeTimeline, 0);
        // Index 1 is reached by the first journey, so the event is unlocked here once.
        if (Store.Data.CurrentTimeline == 1)
        {
            Store.UnlockEvent();
            preferences.SetInt(PreferenceKeys.ShowRatingPopup, 2);
        }

        Store.SaveData();
        SceneReferences.Instance.PlayOneShotTargetAudio(Sounds.Travel);
        SceneReferences.UIManager.FadeScreenAnimationCustomTime(() => { }, time: 1, fadeTime: 0.1f);
        SceneReferences.NavigationBar.UnlockDungeon();
        game.InitCastleVisual();
        game.InitEnvironmentVisual();
        game.UpdateStatFoodProductionAndCastleHealth();
        // The castles must be replaced before the capture, or the icons would show the old
        // timeline.
        _previews.InitCastleVisual();
        _previews.CaptureTextureIconAge();
        UpdateAgeSummaryPopup();
        UpdateUIVisual(AgeSection);
    }

    /// <summary>Wipes all that belongs to an age of the campaign.</summary>
    private static void StartAge(int age, float bluePoints)
    {
        var data = Store.Data;
        (data.CurrentAge, data.BattleUnlocked, data.CurrentBattle) = (age, 1, 1);
        Store.LockCharacterSecond();
        Store.LockCharacterThird();
        Store.ResetLevelFoodProduction();
        Store.ResetLevelCastleHealth();
        if (data.CurrentTimeline >= FirstBluePointTimeline)
        {
            Store.CollectBluePoint(bluePoints);
        }

        // Empties the purse directly through Store, not through Spend, so the lost remainder is
        // not reported as a purchase.
        Store.SpendCoin(data.Coin);
    }

    private static void EvolveEvent()
    {
        Store.EvolveAgeEvent();
        Store.LockCharacterSecondEvent();
        Store.LockCharacterThirdEvent();
        Store.ResetLevelFoodProductionEvent();
        Store.ResetLevelCastleHealthEvent();
        Store.DataEvent.CurrentBattle = 1;
        Store.SpendCoinEvent(Store.DataEvent.Coin);
    }

    private void ShowAge()
    {
        // Recorded first, so the next UpdateState finds no difference and does not redraw the age
        // again.
        _shownAge = ShownAge;
        var timeline = InEvent ? "Event" : $"Timeline {Store.Data.CurrentTimeline + 1}";
        _textCurrentTimeline.Text = $"{timeline} · Age {Age + 1}/{Ages.Count}";
        _textCurrentNameAge.Text = Ages[Age].Name;
        _textEvolveHint.Text = EvolveHint;
        _hideInMaxEvolve.Active = !IsLastAge;
        _previews.ActiveCastle(Age);
    }

    private void OfferEvolving()
    {
        // In the last age there is nothing to buy, so the button is hidden. The price is still
        // written to it.
        _buttonEvolve.Active = !IsLastAge;
        _buttonEvolve.ShowPrice(EvolvePrice, Coins);
    }

    private void OnEvolvePressed()
    {
        // When travel is offered but the battle is not yet won, neither branch applies and the
        // press does nothing.
        if (OffersTravel && HasWonLastBattle)
        {
            UpdateProgressTimeline();
        }
        else if (!IsLastAge)
        {
            EvolveAge();
        }
    }
}
