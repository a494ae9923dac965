using Durvane.VictoryAndDefeat;

namespace Durvane;

// From the battle's end to the player's choice of reward.
public sealed partial class BattleUIState
{
    private const float BackButtonDelay = 3.5f;

    private readonly AudioClip _soundVictory = Sounds.Victory;
    private readonly AudioClip _soundDefeat = Sounds.Defeat;
    private Routine? _coroutineActiveClosePopupEndBattle;
    private BattlePhase _phase;

    /// <summary>True until a way back from the result has been taken.</summary>
    public bool IsResultOpen => _phase == BattlePhase.Result;

    /// <summary>True once the way home has owed the last battle's coins in full; a coin that landed later would be no one's.</summary>
    public bool HasPaidBattle => _phase == BattlePhase.Home && Game.EndGame;

    /// <summary>A campaign battle is over, and <paramref name="typeCastle"/> has fallen.</summary>
    public void DoneGame(TypeCastle typeCastle)
    {
        CloseHud();
        if (Tutorial.ClickSpawnUnit == StatusTutorial.NotDone)
        {
            UIManager.SetActiveClickHereAnimation(null, active: false, setChildren: false);
        }

        OutcomeOf(typeCastle == TypeCastle.EnemyCastle)(
            Tutorial.ClickSpawnUnit, Tutorial.ClickUpgrade, Tutorial.GetRewardAfterDoneBattle);
        KeepResult();
    }

    public void DoneGameEvent(bool victory)
    {
        CloseHud();
        OutcomeOf(victory)(StatusTutorial.Done, StatusTutorial.Done, StatusTutorial.Done);
        KeepResult();
    }

    /// <summary>A victory is the same at every step of the tutorial.</summary>
    public void OnVictoryBattle(StatusTutorial tutSpawnUnit, StatusTutorial clickUpgrade, StatusTutorial getRewardAfterDoneBattle)
    {
        SceneReferences.Instance.PlayOneShotTargetAudio(_soundVictory);
        OpenResult(PopupVictoryDefeat.VictoryIndex);
        _popupVictory.Subtitle.Text = RecordVictory() ? $"Battle {Data.BattleUnlocked} is unlocked!" : "The field is yours!";
        CountEventBattle();
    }

    public void OnLoseBattle(StatusTutorial tutSpawnUnit, StatusTutorial clickUpgrade, StatusTutorial getRewardAfterDoneBattle)
    {
        SceneReferences.Instance.PlayOneShotTargetAudio(_soundDefeat);
        var isGuided = tutSpawnUnit == StatusTutorial.NotDone || getRewardAfterDoneBattle == StatusTutorial.NotDone;
        if (Game.GetCoinCollected() == 0 && isGuided)
        {
            Game.AddCoinToCollect(ConsolationCoins);
        }

        if (clickUpgrade != StatusTutorial.NotDone && Game.GetCoinCollected() != 0)
        {
            OpenResult(PopupVictoryDefeat.DefeatIndex);
            _popupDefeat.Subtitle.Text = "Upgrade and come back stronger!";
        }
        else
        {
            LeaveWithPlainCoins(PopupVictoryDefeat.DefeatIndex, "Lose No Coin");
        }

        CountEventBattle();
    }

    /// <summary>Moves the campaign or the event on; true if that opened a new campaign battle.</summary>
    private static bool RecordVictory()
    {
        var battle = Game.PlayEvent ? DataManager.GetCurrentBattleEvent() : Data.CurrentBattle;
        SceneReferences.Constant.EventOnWinBattle.Invoke(battle);
        if (Game.PlayEvent && battle < GameLimits.EventBattles)
        {
            DataManager.UpdateCurrentBattleEvent();
        }

        var unlocks = !Game.PlayEvent && battle == Data.BattleUnlocked && battle < GameLimits.Battles;
        if (unlocks)
        {
            Data.CurrentBattle = ++Data.BattleUnlocked;
        }

        return unlocks;
    }

    // What the popup shows is already the player's: the unlock and the coins are saved together, before any choice.
    private void KeepResult()
    {
        OweCoins();
        DataManager.SaveData();
    }

    private Action<StatusTutorial, StatusTutorial, StatusTutorial> OutcomeOf(bool victory) =>
        victory ? OnVictoryBattle : OnLoseBattle;

    private void CloseHud()
    {
        _phase = BattlePhase.Result;
        _uiAnimInBattle.PlayAnimationFadeOut();
        SceneReferences.Instance.StopMusicTargetAudio(Music);
        ShowHud(false);
    }

    private void CountEventBattle()
    {
        if (Game.PlayEvent)
        {
            // The board saves the count, and the coins are owed in the same save.
            OweCoins();
            DataManager.DataEvent.BattleCount++;
            _popupEvent.RecalculateLeaderBoard();
        }
    }

    private void OpenResult(int index)
    {
        var popup = ShowResult(index, true);
        popup.OpenPopup(index);
        popup.PlayAnimationFadeIn();
        popup.ButtonBack.Active = false;
        _coroutineActiveClosePopupEndBattle = After(Wait.RealSeconds(BackButtonDelay), () =>
        {
            (popup.ButtonBack.Alpha, popup.ButtonBack.Active) = (0, true);

            // The tween is the popup's, because a press kills those of the button.
            popup.TweenValue(0, 1, 0.3f, alpha => popup.ButtonBack.Alpha = alpha).RealTime();
        });
    }

    private PopupVictoryDefeat ShowResult(int index, bool isShown)
    {
        var (popup, overlay) =
            index == PopupVictoryDefeat.VictoryIndex ? (_popupVictory, UIOverlayType.Victory) : (_popupDefeat, UIOverlayType.Defeat);
        SceneReferences.Instance.AnimationUIOverlayControl.PlayAnimation(overlay, isShown);
        (popup.Active, _missionHolder.Alpha) = (isShown, isShown ? 0 : 1);
        return popup;
    }

    private void LeaveWithPlainCoins(int index, string placement)
    {
        if (!IsResultOpen)
        {
            return;
        }

        _phase = BattlePhase.Leaving;
        if (!Tutorial.CheckDoneAllTutorial() || Data.NoAds)
        {
            BackToMain(index, 1);
        }
        else
        {
            AdsManager.Instance.ShowAdUnit(() => Cheating.QueueReward(() => BackToMain(index, 1)), placement, false);
        }
    }
}
