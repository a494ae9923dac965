/*
 * Defines the quick menu's commands, each as one method that serves all its stages. A method gives
 * Ask or AskTwice its current stage, the values to offer, itself as the callback for a chosen
 * value, and the action that makes the change. Commands lists the entries that start this chain.
 * The changes go through the static setters of Cheating or straight to the DataManager.
 */
namespace Durvane.Cheat;

public sealed partial class QuickCommand
{
    /// <summary>
    /// Shared by coins and gems, so a change here affects both menus.
    /// </summary>
    private static readonly float[] Amounts = [10, 1000, 100000, 10000000, 1e12f];
    private static readonly float[] Damages = [0.5f, 1, 2, 5, 10, 30];

    /// <summary>
    /// The action captures the speed of its own call: picking 3 calls the method again with 3, and
    /// it is that call's action that stores 3. Only _timeScale is set here, while the console
    /// command also writes the clock's scale.
    /// </summary>
    public void SetTimeScale(CommandParamType type, float speed) =>
        Ask<float>(type, [0, 0.5f, 1, 3], SetTimeScale, () => Cheating.SetTimeScaleStatic(speed));

    public void UnlockCharacter(CommandParamType type, int typeCharacter, bool unlockCharacter) => AskTwice(
        type, CommandParamType.ParamTwo, typeCharacter, [1, 2], [true, false], UnlockCharacter,
        () => Cheating.UnlockCharacterStatic(typeCharacter, unlockCharacter));

    public void AddingCoin(CommandParamType type, float amount) =>
        Ask(type, Amounts, AddingCoin, () => SceneReferences.DataManager.CollectCoin(amount));

    public void SetTargetFoodRate(CommandParamType type, float rate) =>
        Ask(type, [0.1f, 0.5f, 0.8f, 1, 2, 3, 5], SetTargetFoodRate, () => Cheating.SetTargetFoodRateStatic(rate));

    public void SetTargetLevelCastle(CommandParamType type, int level) =>
        Ask(type, [1, 3, 6, 10, 15, 20, 28], SetTargetLevelCastle, () => Cheating.SetLevelCastleStatic(level));

    public void SetTargetAge(CommandParamType type, int age) =>
        Ask(type, [0, 1, 2, 3, 4, 5], SetTargetAge, () => Cheating.SetAgeStatic(age));

    /// <summary>
    /// Offers 0 to 13, as timelines count from zero; SetTimelineStatic refuses numbers from
    /// GameLimits.Timelines up.
    /// </summary>
    public void SetTargetTimeline(CommandParamType type, int timeline) =>
        Ask(type, [.. Enumerable.Range(0, 14)], SetTargetTimeline, () => Cheating.SetTimelineStatic(timeline));

    public void AddingGem(CommandParamType type, float amount) =>
        Ask(type, Amounts, AddingGem, () => SceneReferences.DataManager.CollectGem(amount));

    /// <summary>
    /// Battles count from 1, so 0 isn't offered; the setter would refuse it.
    /// </summary>
    public void SetTargetBattleUnlock(CommandParamType type, int battle) =>
        Ask(type, [1, 2, 3, 4, 5, 6], SetTargetBattleUnlock, () => Cheating.SetBattleUnlockStatic(battle));

    /// <summary>Sets the running mission's progress to a share of its target; with none running, it does nothing.</summary>
    public void SetTargetProgressMission(CommandParamType type, float share) =>
        Ask(type, [0, 0.1f, 0.3f, 0.5f, 0.8f, 1], SetTargetProgressMission, () =>
        {
            // Looked up when the action runs, not when the choices are offered.
            if (SceneReferences.MissionManager.CurrentMission is { } mission)
            {
                // Rounded down to whole progress: a target of 5 with a share of 0.5 gives 2, and a
                // share of 1 gives the full target.
                SceneReferences.DataManager.UpdateProgressMission(MathF.Floor(mission.TargetOfMission * share));
            }
        });

    /// <summary>
    /// There is no value to choose, so "Accept" serves as a confirmation and the callback drops it.
    /// </summary>
    public void PassBattle(CommandParamType type) =>
        Ask<string>(type, ["Accept"], (stage, _) => PassBattle(stage), () => Cheating.PassBattleStatic());

    public void DisableUI(CommandParamType type, bool disable) =>
        Ask(type, [true, false], DisableUI, () => Cheating.DisableUIStatic(disable));

    /// <summary>
    /// The order is chosen before the damage and is carried along: 2 and then 5 multiplies the
    /// Medium unit's damage by 5.
    /// </summary>
    public void SetDamageMyUnit(CommandParamType type, int order, float damage) => AskTwice(
        type, CommandParamType.ParamThree, order, [1, 2, 3], Damages, SetDamageMyUnit, () => Cheating.SetDamageMyUnitStatic(order, damage));

    public void SetDamageEnemyUnit(CommandParamType type, int order, float damage) => AskTwice(
        type, CommandParamType.ParamThree, order, [1, 2, 3], Damages, SetDamageEnemyUnit,
        () => Cheating.SetDamageEnemyUnitStatic(order, damage));

    /// <summary>
    /// A new command needs a row here to be listed. The zeros and false only fill the parameters
    /// until a value is chosen, and nameof ties each entry's name to its method, so renaming the
    /// method renames the entry.
    /// </summary>
    private (string Name, Action<CommandParamType> Begin)[] Commands() =>
    [
        (nameof(SetTimeScale), stage => SetTimeScale(stage, 0)),
        (nameof(UnlockCharacter), stage => UnlockCharacter(stage, 0, false)),
        (nameof(AddingCoin), stage => AddingCoin(stage, 0)),
        (nameof(SetTargetFoodRate), stage => SetTargetFoodRate(stage, 0)),
        (nameof(SetTargetLevelCastle), stage => SetTargetLevelCastle(stage, 0)),
        (nameof(SetTargetAge), stage => SetTargetAge(stage, 0)),
        (nameof(SetTargetTimeline), stage => SetTargetTimeline(stage, 0)),
        (nameof(AddingGem), stage => AddingGem(stage, 0)),
        (nameof(SetTargetBattleUnlock), stage => SetTargetBattleUnlock(stage, 0)),
        (nameof(SetTargetProgressMission), stage => SetTargetProgressMission(stage, 0)),
        (nameof(PassBattle), PassBattle),
        (nameof(DisableUI), stage => DisableUI(stage, false)),
        (nameof(SetDamageMyUnit), stage => SetDamageMyUnit(stage, 0, 0)),
        (nameof(SetDamageEnemyUnit), stage => SetDamageEnemyUnit(stage, 0, 0)),
    ];
}
