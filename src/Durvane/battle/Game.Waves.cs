/*
 * PlayGame calls ScheduleEnemies, which puts the boss or the first wave behind a wait. When that
 * wait ends it sets _beginScenario, and from then on Update calls AdvanceEnemies each frame. Once
 * nothing more is to come and no enemy is left, an event or dungeon battle ends in victory, while
 * a campaign battle waits out the lull and runs its scenario again.
 */
namespace Durvane;

// When the enemy comes: the start delay, the waves and their lull, and the boss.
public sealed partial class Game
{
    private const float BossDelay = 3;

    // Each wait replaces the last, so none outlives its battle.
    private void Schedule(Wait wait, Action step)
    {
        _playGameCoroutine?.Stop();
        _playGameCoroutine = After(wait, step);
    }

    private void ScheduleEnemies()
    {
        if (PlayEvent)
        {
            Schedule(Wait.Seconds(BossDelay), ReleaseBoss);
            return;
        }

        var scenario = (DungeonBattle ? _field.ScenarioDungeon : _field.Scenario)[_indexScenario];
        ScheduleWaves(scenario, scenario.SpawnTime);
    }

    private void ScheduleWaves(GameScenario scenario, float seconds) =>
        Schedule(Wait.Seconds(seconds), () => (_activeScenario, _beginScenario) = (scenario.Begin(), true));

    private void ResetLoopScenario() =>
        ScheduleWaves(_field.Scenario[_indexScenario], _field.Scenario[_indexScenario].LoopCooldownTime);

    private void ReleaseBoss()
    {
        _beginScenario = true;
        InstantiateEnemy(EnemyEntityFactory, UnitOrder.Large);
    }

    private void AdvanceEnemies()
    {
        // The state is a mutable struct, so Progress has to run on the field itself; on a copy the
        // elapsed time would be lost. An event begins no scenario, hence the short circuit.
        var moreToCome = !PlayEvent && _activeScenario.Progress();
        // A spent scenario reports false only when its last cooldown passes again, so the end can
        // come up to one cooldown after the last kill.
        if (moreToCome || EnemyEntities.Count > 0)
        {
            return;
        }

        // Cleared before the switch so that Update stops calling in here. Otherwise each frame of
        // the lull would restart its wait, and the waves would not return.
        _beginScenario = false;
        switch (BattleType)
        {
            case BattleType.Event:
                DoneGameEvent(true);
                break;
            case BattleType.Dungeon:
                Cheating.EndTimer();
                BattleReport.ZombieRush(victory: true, Cheating.DurationTimer());
                DoneGameDungeon(true);
                break;
            default:
                ResetLoopScenario();
                break;
        }
    }
}
