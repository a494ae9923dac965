/*
 * Carries a zombie rush from the invitation to the payout. AskForRun finds a key, StartRun begins
 * the battle and PlayGame sets up the display; kills then arrive through KillUnit until DoneGame
 * ends the run. A win is recorded and its gems are owed at once, then paid when CollectGems plays
 * the animation, with _unpaidGems holding the amount in between. StartRun holds the navigation bar
 * and ReturnToScreen releases it, so each way out of a run has to pass through there.
 */
using System.Globalization;

namespace Durvane;

/// <summary>Zombie rush: the player holds a castle against a stage's horde, for gems.</summary>
public sealed partial class DungeonUIState : UIStateBase, IPendingReward
{
    /// <summary>Real seconds for which the opening fanfare has the stage.</summary>
    private const float MusicDelay = 2;

    /// <summary>
    /// The stage chosen in the popup, which may differ from the player's progress kept in
    /// DataManager.Data.
    /// </summary>
    private int currentLevelLevelZombieRush;
    private int currentSubSubLevelZombieRush;
    private int _targetProgress;
    private int _currentProgress;
    /// <summary>
    /// Gems of a recorded win that are still to be collected; 0 once they are handed over.
    /// </summary>
    private float _unpaidGems;

    /// <summary>The chosen level, which is the bracket's index.</summary>
    public int CurrentLevelZombieRush => currentLevelLevelZombieRush;

    public int CurrentSubLevelZombieRush => currentSubSubLevelZombieRush;

    public int GetEnemyKillZombieRush => _currentProgress;

    private static Game Game => SceneReferences.Game;

    private static UIManager UIManager => SceneReferences.UIManager;

    private static DataManager DataManager => SceneReferences.DataManager;

    private RushStage Stage => RushStage.Of(currentLevelLevelZombieRush, currentSubSubLevelZombieRush);

    private AudioClip Music => _config.ZombieRushBrackets[Stage.Level].PlayerAge.SoundBackground;

    public override void EnterState(UIManager stateMachine)
    {
        base.EnterState(stateMachine);
        _uiAnimOpenState.PlayAnimationFadeIn();
        ShowProgress();
        var isLocked = DataManager.Data.CurrentTimeline == 0;
        (_enableZombieRushTab.Active, _disableZombieRushTab.Active) = (!isLocked, isLocked);
        _poster.ShowLocked(isLocked);
    }

    public override void UpdateState()
    {
        base.UpdateState();
        // The button doesn't count by itself here; the screen has to drive it each frame.
        _boostSpeedGame.CountDown();
    }

    public override void ExitState()
    {
        base.ExitState();
        // The popup lies on another layer, so it wouldn't be hidden along with this screen.
        _beginZombieRushPopup.Active = false;
        // ReturnToScreen leaves the battle type alone, so it goes back to the default here, before
        // the visuals are updated.
        Game.BattleType = BattleType.Default;
        Game.UpdateCastleVisual();
        Game.UpdateEnvironmentVisual(BattleType.Default);
    }

    public void OpenBeginDungeonPopup()
    {
        ShowProgress();
        _beginZombieRushPopup.Open();
    }

    public void BoostSpeedGame() => _boostSpeedGame.SpeedUp();

    public void RestoreBoostSpeedGameForever() => _boostSpeedGame.SlowDown();

    /// <summary>Sets the screen up for the run that has just begun.</summary>
    public void PlayGame()
    {
        UIManager.HideNavigationBar();
        ShowHud(true);
        _toolBar.PlayGame();
        // The base is one food per second, and the modifier is added to it: 0.5 gives 1.5.
        _toolBar.UpdateFoodProductionDuration(1 + SceneReferences.GetStatModifiers(StatType.FoodProduction));
        (_targetProgress, _currentProgress) = (Game.GetTotalEnemyInScenario(true), 0);
        // Has to be removed by the end of the run, or the next one would count each kill twice.
        SceneReferences.Constant.EventOnKillUnit.AddListener(KillUnit);
        ShowKills();
        TrackingEvent.BattleDungeonStart((Stage.Index - 1).ToString(CultureInfo.InvariantCulture));
        _boostSpeedGame.BeginBattle(BoostCaptions.ZombieRush);
    }

    public void KillUnit(UnitOrder order)
    {
        // Stops listening at the target, so further kills can't push the count past it.
        if (++_currentProgress >= _targetProgress)
        {
            SceneReferences.Constant.EventOnKillUnit.RemoveListener(KillUnit);
        }

        ShowKills();
    }

    public void DoneGame(bool victory)
    {
        // A lost or surrendered run can end short of the target, with KillUnit still listening.
        SceneReferences.Constant.EventOnKillUnit.RemoveListener(KillUnit);
        // Music follows the chosen stage, so the choice must not change during a run, or this
        // would stop the wrong clip.
        SceneReferences.Instance.StopMusicTargetAudio(Music);
        SceneReferences.Instance.PlayOneShotTargetAudio(victory ? Sounds.Victory : Sounds.Defeat);
        _uiAnimInBattle.PlayAnimationFadeOut();
        _uiAnimOutBattle.PlayAnimationFadeIn();
        ShowHud(false);
        Game.RestoreCastle();
        if (victory)
        {
            // Comes before the popup, which shows the _unpaidGems set here. The win is also saved
            // before the player presses Collect.
            RecordVictory();
            _victoryPopup.Subtitle.Text = $"Stage {Stage} survived!";
            _gemRewardZombieRushInVictoryPopup.Text = $"<sprite name=\"Gem\"> {_unpaidGems}";
            ShowVictory(true);
            _victoryPopup.PlayAnimationFadeIn();
        }
        else
        {
            // A defeat records nothing and owes nothing; the player gets the stage popup again for
            // another try.
            UIManager.EnableTransitionPanel(ReturnToScreen, OpenBeginDungeonPopup);
        }
    }

    void IPendingReward.CreditNow()
    {
        // The run is won, but its result has not been shown yet.
        if (_runHud.Active && Game is { EndGame: true, IsWon: true })
        {
            // DoneGame hides the display before it records a win, so an active one means that this
            // win hasn't been recorded there.
            RecordVictory();
        }

        // What is owed is paid by the closing step.
        _unpaidGems = 0;
    }

    private static void Surrender()
    {
        if (!Game.EndGame)
        {
            // Surrender brings a castle down instead of calling DoneGame, leaving the end of the
            // battle to Game. Without a castle, nothing happens.
            Game.GetCastle(1)?.DestroyCastle();
        }
    }

    private void AskForRun()
    {
        DataManager.AbleGetKeyZombieRushByRewardAds();
        // A free run goes before a bought one, and with neither the press does nothing.
        if (RushKeys.HasFreeRun)
        {
            StartRun();
        }
        else if (RushKeys.CanBuyRun)
        {
            // Counted when the run is asked for, not when it starts; the key itself comes through
            // the keep callback.
            RushKeys.CountBoughtRun();
            TicketOrAd.Pay("Get Key Zombie Rush", StartBoughtRun, keep: RushKeys.GrantBoughtRun);
        }
    }

    // The key was given back as the ad's reward was earned; if the popup has been closed since, it is kept for later.
    private void StartBoughtRun()
    {
        ShowProgress();
        if (_beginZombieRushPopup.Active)
        {
            StartRun();
        }
    }

    private void StartRun()
    {
        SceneReferences.NavigationBar.IsHeldByBattle = true;
        _dungeonUIStateObject.Active = _beginZombieRushPopup.Active = false;
        // The order matters: the scenario is picked before the battle begins, and this screen's
        // PlayGame follows, because it counts the scenario's enemies and the boost changes the
        // speed only once Game.GameBegin is true.
        Game.SetupIndexScenario(Stage.SubLevel);
        Game.PlayGame(BattleType.Dungeon);
        PlayGame();
        Cheating.StartTimer();
        Game.UpdateCastleVisual();
        _spineAnimationBeginBattle.PlayAnimation();
        SceneReferences.Instance.PlayOneShotTargetAudio(Sounds.BattleStart);
        SceneReferences.Instance.PlayMusicTargetAudio(Music, MusicDelay);
        Run(FadeToHud());
    }

    // After a quick retry the fades of the last run's end may still be playing.
    private IEnumerable<Wait> FadeToHud()
    {
        // Asks again each frame until the fade-out is accepted. The display's fade-in is passed
        // along as its callback.
        while (!_uiAnimOutBattle.PlayAnimationFadeOut(() => _uiAnimInBattle.PlayAnimationFadeIn()))
        {
            yield return Wait.NextFrame;
        }
    }

    private void RecordVictory()
    {
        var data = DataManager.Data;
        _unpaidGems = Stage.GemReward;
        // Owed before SaveData below, so the debt and the progress go into the same save.
        DataManager.Owe(RewardPurse.Gems, _unpaidGems);
        RushKeys.CountWin();
        // Sub-levels count from 0 and stop at the last stage: with ten stages, 8 moves on to 9 and
        // 9 stays. In the last bracket the progress isn't moved.
        if (data.CurrentLevelZombieRush < _config.ZombieRushBrackets.Count - 1
            && data.CurrentSubLevelZombieRush < GameLimits.ZombieRushStages - 1)
        {
            data.CurrentSubLevelZombieRush++;
        }

        DataManager.SaveData();
    }

    private void CollectGems()
    {
        ShowVictory(false);
        ReturnToScreen();
        TrackingEvent.CollectGem(_unpaidGems.ToString(CultureInfo.InvariantCulture), "Win dungeon zombie rush");
        // The gems were already booked by Owe, which isOwed passes on. The amount is cleared
        // afterwards, as the tracking and the animation both read it.
        _gemCollectAnimation.PlayAnimation(_unpaidGems, gem: true, isOwed: true);
        _unpaidGems = 0;
    }

    private void ReturnToScreen()
    {
        _dungeonUIStateObject.Active = true;
        ShowProgress();
        UIManager.ShowNavigationBar();
        SceneReferences.NavigationBar.IsHeldByBattle = false;
    }

    private void ShowProgress()
    {
        DataManager.AbleGetKeyZombieRushByRewardAds();
        _amountKeyZombieRush.Text = RushKeys.Caption(70);
        var furthest = RushStage.Furthest(DataManager.Data).SubLevel;
        // Marks the furthest stage the player has reached, not the one chosen in the popup.
        _trail.Show(furthest, furthest);
    }

    /// <summary>
    /// The toolbar and boost button aren't children of the display, so they are switched along with
    /// it. Activating the toolbar also plays its entrance.
    /// </summary>
    private void ShowHud(bool isShown) => _runHud.Active = _toolBar.Active = _boostSpeedGame.Active = isShown;

    private void ShowKills()
    {
        _textProgressKillUnit.Text = $"Zombies defeated {_currentProgress}/{_targetProgress}";
        // The cast comes before the division: 12 of 30 gives 0.4, where whole numbers would give
        // 0.
        _progressDungeonHolder.Value = (float)_currentProgress / _targetProgress;
    }

    /// <summary>
    /// The popup and the overlay's animation are separate objects and have to be switched together.
    /// </summary>
    private void ShowVictory(bool isShown)
    {
        _victoryPopup.Active = isShown;
        SceneReferences.Instance.AnimationUIOverlayControl.PlayAnimation(UIOverlayType.Victory, isShown);
    }
}
