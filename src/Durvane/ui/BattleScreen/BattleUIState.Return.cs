using System.Globalization;
using Durvane.Analytics;
using Durvane.VictoryAndDefeat;

namespace Durvane;

// The way back to the home view, and all that is paid on it.
public sealed partial class BattleUIState : IPendingReward
{
    private EventQuestConfig? _cacheEventQuestConfig;
    private float _moreCoin = 1;
    private float _coinsOwed;
    private float _coinsFlown;

    /// <summary>
    /// Returns home and pays the battle's coins times <paramref name="moreCoin"/>. However often it is called, a battle
    /// returns once and pays its best multiplier once.
    /// </summary>
    public void BackToMain(int index, float moreCoin)
    {
        KeepMultiplier(moreCoin);
        if (OweCoins() > 0)
        {
            // Coins that landed after the result: the fade saves nothing, and a kill in it must not lose them.
            DataManager.SaveData();
        }

        if (_phase is BattlePhase.Result or BattlePhase.Leaving)
        {
            _phase = BattlePhase.Returning;
            UIManager.FadeScreenAnimation(() => ReturnHome(index));
        }
        else if (_phase == BattlePhase.Home)
        {
            // An ad's reward has arrived after the player took the plain coins.
            FlyInCoins();
        }
    }

    /// <summary>Owes the battle's coins times <paramref name="moreCoin"/>, if that is more than is owed, and saves.</summary>
    public void KeepMultiplier(float moreCoin)
    {
        if (moreCoin > _moreCoin)
        {
            // The multiplier's ticket has been saved as it was spent, and an ad's reward is the player's once earned.
            _moreCoin = moreCoin;
            OweCoins();
            DataManager.SaveData();
        }
    }

    /// <summary>Keeps a quest's gems safe until the return shows and pays them. Those of an earlier quest are paid now.</summary>
    public void WinBattleCacheReward(float amount)
    {
        PayWaitingQuestGems();
        Preferences.SetFloat(PreferenceKeys.RewardNotReceived, amount);
        DataManager.SaveData();
    }

    public void QuestEventNeedClaim(EventQuestConfig quest) => _cacheEventQuestConfig = quest;

    /// <summary>Leaves the event if its time is up or its boss is dead.</summary>
    public bool CheckEventEnd()
    {
        var isOver = DataManager.IsEventOver;
        if (isOver && Game.PlayEvent)
        {
            Tabs.ExitEvent();
        }

        return isOver;
    }

    void IPendingReward.CreditNow()
    {
        if (_phase == BattlePhase.Home || !Game.EndGame)
        {
            return;
        }

        // The battle is decided, but its result has not been shown yet.
        if (_phase == BattlePhase.Fighting)
        {
            if (Game.IsWon)
            {
                RecordVictory();
            }

            CountEventBattle();
        }

        _phase = BattlePhase.Home;
        OweCoins();
    }

    private static void ReportCoins(float amount, Feature_COIN._FROM from) =>
        TrackingEvent.CollectCoin(amount.ToString(CultureInfo.InvariantCulture), Feature_COIN.PLACEMENT._battle, from);

    private void PayWaitingQuestGems()
    {
        var gems = Preferences.GetFloat(PreferenceKeys.RewardNotReceived);
        if (gems > 0)
        {
            DataManager.CollectGem(gems);
            Preferences.SetFloat(PreferenceKeys.RewardNotReceived, 0);
            DataManager.SaveData();
        }
    }

    private void ReturnHome(int index)
    {
        _phase = BattlePhase.Home;
        ShowBattlefield();
        _homeView.Active = true;
        _uiAnimOutBattle.PlayAnimationFadeIn(SettleAtHome);
        SteadyCamera();
        ClaimWaitingQuest();
        UIManager.ShowNavigationBar();
        Game.RestoreCastle();
        ShowResult(index, false);
        if (index == PopupVictoryDefeat.VictoryIndex)
        {
            CountWinTowardRating();
        }

        PayCoins();
        if (Tutorial.ClickSpawnUnit == StatusTutorial.NotDone)
        {
            Tutorial.ClickSpawnUnitDone();
        }

        DataManager.SaveData();
        Tabs.Reload();
        Reload();
    }

    private void ClaimWaitingQuest()
    {
        if (_cacheEventQuestConfig is { } quest)
        {
            UIManager.PlayClaimQuestEventAnimation(quest);
            Preferences.SetFloat(PreferenceKeys.RewardNotReceived, 0);
            _cacheEventQuestConfig = null;
        }
    }

    private void CountWinTowardRating()
    {
        var wins = Preferences.GetInt(PreferenceKeys.ShowRatingPopup);
        if (wins < WinsBeforeRating && Preferences.GetInt(PreferenceKeys.Session, 1) > 1)
        {
            Preferences.SetInt(PreferenceKeys.ShowRatingPopup, wins + 1);
        }
    }

    private void PayCoins()
    {
        var unitsSent = _toolBar.GetAmountUnitOneSpawn() + _toolBar.GetAmountUnitTwoSpawn() + _toolBar.GetAmountUnitThreeSpawn();
        if (Tutorial.GetRewardAfterDoneBattle == StatusTutorial.Done && unitsSent == 0)
        {
            Game.AddCoinToCollect(ConsolationCoins);
        }

        ReportCoins(Game.GetCoinCollectedEnemy(), Feature_COIN._FROM._enemy);
        ReportCoins(Game.GetCoinCollectedBase(), Feature_COIN._FROM._base);
        OweCoins();
        FlyInCoins();
    }

    /// <summary>
    /// Owes the player the battle's coins, times the best multiplier paid for, as far as they are not owed yet, and returns
    /// what it added. They are owed from the battle's end, so that a save which keeps its unlock or a spent ticket keeps them.
    /// </summary>
    private float OweCoins()
    {
        var owed = Game.GetCoinCollected() * _moreCoin - _coinsOwed;
        if (!Game.EndGame || owed <= 0)
        {
            return 0;
        }

        DataManager.Owe(CurrencyCollectAnimation.CoinPurse, owed);
        _coinsOwed += owed;
        if (Tutorial.GetRewardAfterDoneBattle == StatusTutorial.NotDone)
        {
            // The debt carries the first battle's reward now, so the tutorial has nothing left to make good.
            Preferences.SetFloat(PreferenceKeys.GetRewardDoneBattleTutorial, 0);
        }

        return owed;
    }

    /// <summary>Sends what is owed and has not flown yet.</summary>
    private void FlyInCoins()
    {
        var amount = _coinsOwed - _coinsFlown;
        if (amount > 0)
        {
            _coinsFlown = _coinsOwed;
            _coinCollectAnimation.PlayAnimation(_transformCoinInHeader.Position, amount);
        }
    }

    private void SettleAtHome()
    {
        Tabs.IsHeldByBattle = false;
        LeadToUpgradeIfDue();
        if (Game.PlayEvent)
        {
            CheckEventEnd();
        }
        else if (DataManager.BattleBeginner == NoAdsOfferAt && !Data.NoAds)
        {
            _popupNoAdsPack.OpenPopup(true);
        }
        else if (DataManager.BattleBeginner == StartPackOfferAt && !DataManager.OwnsStartPack)
        {
            DataManager.Dates.Stamp(PreferenceKeys.LastTimeStartPackBegin);
            _popupStartPack.OpenPopup(true);
        }

        LeadToShopIfDue();
    }
}
