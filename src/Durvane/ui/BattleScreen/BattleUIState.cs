namespace Durvane;

/// <summary>The home screen, on which campaign and event battles are chosen, fought and paid.</summary>
public sealed partial class BattleUIState : UIStateBase
{
    // The values of BattleBeginner at which things open.
    private const int NoAdsOfferAt = 3;
    private const int StartPackOfferAt = 5;
    private const int MissionsAt = 5;
    private const int BoostAt = 5;
    private const int ShopLessonAt = 6;

    /// <summary>The coins given for a battle that earned nothing; enough for the first upgrade.</summary>
    private const float ConsolationCoins = 9;

    /// <summary>The rating prompt opens after this many wins.</summary>
    private const int WinsBeforeRating = 2;

    private bool _hasBeenEntered;

    public enum ObjectVisibleType
    {
        MissionUI,
        Event,
        Pack,
    }

    public enum UpdateTextType
    {
        Battle,
    }

    private static Game Game => SceneReferences.Game;

    private static UIManager UIManager => SceneReferences.UIManager;

    private static NavigationBar Tabs => SceneReferences.NavigationBar;

    private static TutorialManager Tutorial => SceneReferences.TutorialManager;

    private static DataManager DataManager => SceneReferences.DataManager;

    private static DataGame Data => DataManager.Data;

    private Preferences Preferences => Scene.Preferences;

    public override void EnterState(UIManager stateMachine)
    {
        base.EnterState(stateMachine);
        SteadyCamera();
        SceneReferences.MissionManager.AbleGetMission();
        _uiAnimEnterState.PlayAnimationFadeIn(ResumeTutorial);
        PayWaitingQuestGems();
        ShowFurthestBattle();
        stateMachine.UpdateNoticeIcon();
        if (Preferences.GetInt(PreferenceKeys.ShowRatingPopup) == WinsBeforeRating)
        {
            Preferences.SetInt(PreferenceKeys.ShowRatingPopup, 0);
            RateGame.Instance.OpenPopUp(3);
        }

        CheckUpdateText(UpdateTextType.Battle);
        CheckAllObjectsVisible();
    }

    public override void UpdateState()
    {
        base.UpdateState();
        MissionUI.GameUpdate();
        ShowCoinsCollected();
        _buttonBoostSpeedGame.CountDown();
    }

    public override void ExitState()
    {
        base.ExitState();
        _coroutineActiveClosePopupEndBattle?.Stop();
        _coinCollectPlaceHolder.Active = _buttonBoostSpeedGame.Active = false;
        CheckObjectVisible(ObjectVisibleType.MissionUI);
        SteadyCamera();
    }

    /// <summary>Brings the home view up to date, as after entering or leaving the event.</summary>
    public void Reload()
    {
        SceneReferences.Instance.HeaderUI.ReloadHeader();
        CheckAllObjectsVisible();
        CheckUpdateText(UpdateTextType.Battle);
        ReloadPreviousAndNextBtn();
    }

    public void ReloadPreviousAndNextBtn()
    {
        _buttonPreviousBattle.Active = !Game.PlayEvent && Data.CurrentBattle > 1;
        _buttonNextBattle.Active = !Game.PlayEvent && Data.CurrentBattle < Data.BattleUnlocked;
    }

    public void CheckUpdateText(UpdateTextType type)
    {
        if (type == UpdateTextType.Battle)
        {
            _textBattleIndex.Text = Game.PlayEvent ? "Zuviduvuv" : $"Battle {Data.CurrentBattle}";
            (_campaignTrail.Active, _bossHealth.Active) = (!Game.PlayEvent, Game.PlayEvent);
            _campaignTrail.Show(Data.CurrentBattle - 1, Data.BattleUnlocked - 1);
            _bossHealth.Reload();
        }
    }

    public void CheckObjectVisible(ObjectVisibleType type)
    {
        switch (type)
        {
            case ObjectVisibleType.MissionUI:
                MissionUI.Active = DataManager.BattleBeginner >= MissionsAt
                    && !SceneReferences.MissionManager.MaxMissionAbleExcute() && !Game.PlayEvent;
                break;
            case ObjectVisibleType.Event:
                CheckStatusButtonOpenEvent();
                break;
            case ObjectVisibleType.Pack:
                CheckStatusButtonOpenPackNoAds();
                CheckStatusButtonOpenStartPack();
                break;
        }
    }

    /// <summary>The event is not open to players, so its only entrance stays hidden.</summary>
    public void CheckStatusButtonOpenEvent() => _buttonOpenEventPopup.Active = false;

    public void CheckStatusButtonOpenPackNoAds() =>
        _buttonOpenPopupNoAds.Active = DataManager.BattleBeginner >= NoAdsOfferAt && !Data.NoAds;

    public void CheckStatusButtonOpenStartPack() =>
        _buttonOpenPopupStartPack.Active = DataManager.IsStartPackOnSale && !DataManager.OwnsStartPack;

    private static void SteadyCamera() => Cheating.GetCamera().LocalPosition = Vector3.Zero;

    /// <summary>Runs the action unless the tutorial points elsewhere or a battle is under way.</summary>
    private static void IfAtLeisure(Action action)
    {
        if (Tabs.AbleClickBattle && !Tabs.IsHeldByBattle)
        {
            action();
        }
    }

    private static void ShowBattlefield()
    {
        Game.UpdateCastleVisual();
        Game.UpdateEnvironmentVisual(Game.PlayEvent ? BattleType.Event : BattleType.Default);
    }

    private static bool LeadToShopIfDue()
    {
        var isDue = DataManager.BattleBeginner == ShopLessonAt && Tutorial.ClickShop == StatusTutorial.NotDone;
        if (isDue)
        {
            Tabs.Reload();
            Tabs.ForceClickShopTab();
        }

        return isDue;
    }

    private static void LeadToUpgradeIfDue()
    {
        if (Tutorial.ClickUpgrade == StatusTutorial.NotDone)
        {
            Tabs.Reload();
            Tabs.ForceClickUpgradeTab();
        }
    }

    private void CheckAllObjectsVisible() => Array.ForEach(Enum.GetValues<ObjectVisibleType>(), CheckObjectVisible);

    private void ShowFurthestBattle()
    {
        var hasMoved = Data.CurrentBattle != Data.BattleUnlocked;
        Data.CurrentBattle = Data.BattleUnlocked;
        Game.SetupIndexScenario(Data.CurrentBattle - 1);
        ReloadPreviousAndNextBtn();
        if (Game.PlayEvent)
        {
            Game.EnableCastleEventBattle();
        }
        else
        {
            Game.EnableCastleNormalBattle();
        }

        // At launch the models aren't built yet, and the loading overlay puts them in place.
        if (hasMoved && _hasBeenEntered)
        {
            ShowBattlefield();
        }

        _hasBeenEntered = true;
    }

    private void ChooseBattle(int battle)
    {
        if (!Tabs.IsHeldByBattle && battle >= 1 && battle <= Data.BattleUnlocked)
        {
            Data.CurrentBattle = battle;
            ShowBattlefield();
            CheckUpdateText(UpdateTextType.Battle);
            ReloadPreviousAndNextBtn();
        }
    }

    private void ResumeTutorial()
    {
        if (!LeadToShopIfDue() && Tutorial is { ClickShop: StatusTutorial.Done, ClickGetFreeCoinRewardAds: StatusTutorial.NotDone })
        {
            Tutorial.ClickGetFreeCoinRewardAdsDone();
        }

        SceneReferences.Instance.CheckTutClickBattle(_buttonBattle);
        LeadToUpgradeIfDue();

        // The first battle's coins never landed. Coins that are still flying pay for themselves, and once the result was
        // owed the launch has paid it; otherwise the game ended before its result was kept, and the tutorial makes it good.
        if (Tutorial.GetRewardAfterDoneBattle == StatusTutorial.NotDone && !_coinCollectAnimation.Active)
        {
            var reward = Preferences.GetFloat(PreferenceKeys.GetRewardDoneBattleTutorial, ConsolationCoins);
            if (reward > 0)
            {
                DataManager.SetCoin(reward);
            }

            DataManager.SaveData();
            Tutorial.GetRewardAfterDoneBattleDone();
        }
    }
}
