/*
 * Ends a battle and records what follows from it. The three DoneGame methods, for campaign,
 * dungeon and event, go through TryEnd, which lets only the first ending through, stops both
 * castles and schedules the result screen. Campaign progress and the event's evolve flag are saved
 * only when TryEnd returns true, so a second report of the same ending changes nothing.
 */
namespace Durvane;

public sealed partial class Game
{
    private const float SecondsUntilResult = 2;
    private const int BattlesCounted = 20;
    private const int BattlesUntilMissions = 5;
    private const float LeastTutorialReward = 9;

    /// <summary>Whether the player won the last battle that was decided.</summary>
    public bool IsWon { get; private set; }

    /// <param name="typeCastle">The castle that fell.</param>
    public void DoneGameDefault(TypeCastle typeCastle)
    {
        var victory = typeCastle == TypeCastle.EnemyCastle;
        if (!TryEnd(victory, () => Screens.Battle.DoneGame(typeCastle)))
        {
            return;
        }

        // Winning the last battle of the timeline sets the flag for upgrading it.
        if (victory && DataManager.Data.CurrentBattle == GameLimits.Battles)
        {
            Scene.Preferences.SetInt(PreferenceKeys.AbleUpgradeTimeline, 1);
        }

        CountBeginnerBattle();
        if (SceneReferences.StatusTutGetRewardAfterDoneBattle == StatusTutorial.NotDone)
        {
            TrackingEvent.Tutorial("Defeat", 3);
            // A battle without coins still stores a reward of 9 for the tutorial.
            Scene.Preferences.SetFloat(
                PreferenceKeys.GetRewardDoneBattleTutorial, _coinCollected == 0 ? LeastTutorialReward : _coinCollected);
        }
    }

    public void DoneGameDungeon(bool victory) => TryEnd(victory, () => Screens.Dungeon.DoneGame(victory));

    public void DoneGameEvent(bool victory)
    {
        // TryEnd has to come first in the condition, because a defeat must also end the battle.
        if (TryEnd(victory, () => Screens.Battle.DoneGameEvent(victory)) && victory)
        {
            DataManager.SetAgeAbleEvolveEvent(true);
        }
    }

    /// <summary>The losers leave at once and the winners cheer until the result shows. False if it was over already.</summary>
    private bool TryEnd(bool victory, Action showResult)
    {
        if (EndGame)
        {
            return false;
        }

        Cheating.PauseGame(false);
        SceneReferences.UIManager.ActiveFlashHealthAlarm(false);
        (_beginScenario, _endGame, IsWon) = (false, true, victory);
        OwnCastle.DoneGame();
        EnemyCastle.DoneGame();
        var (winners, losers) = victory ? (_entitiesOwn, _entitiesEnemy) : (_entitiesEnemy, _entitiesOwn);
        losers.Clear();
        // Waits in real seconds, so game speed does not stretch the delay. Until it runs out
        // _beginGame stays set and the winners stay on the field.
        Schedule(Wait.RealSeconds(SecondsUntilResult), () =>
        {
            _beginGame = false;
            winners.Clear();
            showResult();
        });
        return true;
    }

    /// <summary>
    /// The first battle only stores 1. Later ones add 1 until the count is 20, and the step from 4
    /// to 5 also starts the missions unless MaxMissionAbleExcute is true.
    /// </summary>
    private void CountBeginnerBattle()
    {
        var (preferences, count) = (Scene.Preferences, DataManager.BattleBeginner);
        if (!preferences.HasKey(PreferenceKeys.BattleBeginner))
        {
            preferences.SetInt(PreferenceKeys.BattleBeginner, 1);
        }
        else if (count < BattlesCounted)
        {
            SceneReferences.Instance.HeaderUI.ReloadHeader();
            preferences.SetInt(PreferenceKeys.BattleBeginner, count + 1);
            if (count + 1 == BattlesUntilMissions && !SceneReferences.MissionManager.MaxMissionAbleExcute())
            {
                SceneReferences.MissionManager.InitMission();
            }
        }
    }
}
