/*
 * Takes the battle screen from the home view into a fight. PressBattle holds the tabs and plays
 * the press feedback, LeaveHome fades the home view out, and StartBattle runs when that fade ends:
 * it chooses scenario and music, starts the game and calls PlayGame to reset the battle's accounts
 * and show the HUD. The hold on the tabs outlasts the fight and is released once the home view has
 * faded back in.
 */
namespace Durvane;

// From the press on Battle to the battle's end.
public sealed partial class BattleUIState
{
    /// <summary>Real seconds for which the opening fanfare has the stage.</summary>
    private const float MusicDelay = 5;

    private readonly AudioClip _soundStartBattle = Sounds.BattleStart;
    /// <summary>
    /// The amount last written to the counter; it starts at 0, like the pill's text.
    /// </summary>
    private float _shownCoins;

    // The battle's number picks the music, as it does the scenery.
    private static AudioClip Music => Game.PlayEvent
        ? SceneReferences.ScriptTableObjectReference.EventAges[DataManager.GetCurrentAgeEvent()].SoundBackground
        : SceneReferences.ScriptTableObjectReference.AgesOf(Data.CurrentTimeline)[Data.CurrentBattle - 1].SoundBackground;

    public void BoostSpeedGame() => _buttonBoostSpeedGame.SpeedUp();

    public void RestoreBoostSpeedGameForever() => _buttonBoostSpeedGame.SlowDown();

    public bool IsGetFoodRewardInBattle() => _toolBar.GetFoodRewardInBattle;

    private static void Pause()
    {
        // The game is stopped before the settings popup opens over it.
        Cheating.PauseGame(true);
        SceneReferences.Instance.PopupSetting.OpenPopup();
    }

    // The tabs are held from the tap itself, so that none can slip in during the press feedback.
    private void PressBattle()
    {
        if (Tabs.IsHeldByBattle)
        {
            return;
        }

        // False while the upgrade lesson is open or the tabs don't allow a battle; the button then
        // still gives its feedback, but the callback leaves the player at home.
        Tabs.IsHeldByBattle = Tutorial.ClickUpgrade != StatusTutorial.NotDone && Tabs.AbleClickBattle;
        _buttonBattle.PlayAnimation(() =>
        {
            if (Tabs.IsHeldByBattle)
            {
                LeaveHome();
            }
        });
    }

    private void LeaveHome()
    {
        if (Tutorial.ClickBattle == StatusTutorial.NotDone)
        {
            TrackingEvent.Tutorial("Click Battle", 1);
            Tutorial.ClickBattleDone();
            UIManager.SetActiveClickHereAnimation(null, active: false, setChildren: false);
        }

        _uiAnimOutBattle.PlayAnimationFadeOut(StartBattle);
    }

    private void StartBattle()
    {
        _uiAnimInBattle.PlayAnimationFadeIn();
        // Stores at least 1: a count of 0 is saved as 1, and 4 stays 4.
        Preferences.SetInt(PreferenceKeys.BattleBeginner, Math.Max(1, DataManager.BattleBeginner));
        Cheating.StartTimer();
        if (Game.PlayEvent)
        {
            DataManager.Dates.Stamp(PreferenceKeys.LastTimePlayBattleEvent);
        }
        else
        {
            // Scenario indices start at 0, so battle 1 uses index 0.
            Game.SetupIndexScenario(Data.CurrentBattle - 1);
        }

        SceneReferences.Instance.PlayOneShotTargetAudio(_soundStartBattle);
        SceneReferences.Instance.PlayMusicTargetAudio(Music, MusicDelay);
        Game.PlayGame(Game.PlayEvent ? BattleType.Event : BattleType.Default);
        PlayGame();
        // Has to follow PlayGame, whose ShowHud(true) switches the pause button on; it stays
        // hidden until the spawn lesson is done.
        _buttonOpenSetting.Active = Tutorial.ClickSpawnUnit != StatusTutorial.NotDone;
    }

    private void PlayGame()
    {
        (_phase, _moreCoin, _coinsOwed, _coinsFlown) = (BattlePhase.Fighting, 1, 0, 0);
        // Stops the timer of an earlier result, which would otherwise reveal that popup's back
        // button during this fight.
        _coroutineActiveClosePopupEndBattle?.Stop();
        _spineAnimationBeginBattle.PlayAnimation();
        UIManager.HideNavigationBar();
        _homeView.Active = false;
        // The label sits lower, at -346 instead of -228, when the mission banner is showing above
        // it.
        _textBattleIndexInBattle.At(Anchor.Top, 0, MissionUI.Active ? -346 : -228, 440, 90).Text = _textBattleIndex.Text;
        ShowHud(true);

        _toolBar.PlayGame();
        // The card bonus is a fraction added to 1, so a modifier of 0.2 multiplies food production
        // by 1.2.
        var cardBoost = 1 + SceneReferences.GetStatModifiers(StatType.FoodProduction);
        _toolBar.UpdateFoodProductionDuration(Game.GetStatFoodProductionAndCastleHealth().CurrentFoodProduction * cardBoost);
        TrackingEvent.BattleDefaultStart(Data.CurrentBattle.ToString());
        _buttonBoostSpeedGame.BeginBattle(BoostCaptions.Battle);
    }

    private void ShowHud(bool isShown)
    {
        _toolBar.Active = _coinCollectPlaceHolder.Active = _textBattleIndexInBattle.Active = _buttonOpenSetting.Active = isShown;
        _buttonBoostSpeedGame.Active = isShown && DataManager.BattleBeginner >= BoostAt;
    }

    private void ShowCoinsCollected()
    {
        // UpdateState calls this on each update, so the text and the bounce are renewed only when
        // the amount has changed. Killing the old tween first lets quick pickups restart the
        // bounce from 1.25.
        if (_shownCoins != Game.GetCoinCollected())
        {
            _shownCoins = Game.GetCoinCollected();
            _textCoinCollected.Text = Constant.ConvertNumber(_shownCoins);
            CoinCounter.KillTweens();
            CoinCounter.LocalScale = new Vector3(1.25f);
            CoinCounter.ScaleTo(1, 0.2f).RealTime();
        }
    }
}
