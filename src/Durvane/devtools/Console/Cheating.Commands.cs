/*
 * Holds the table of console commands and the handlers behind it. ConsolePage finds a row by its
 * word and number of parameters, then passes the typed words to the row's handler. The handler
 * parses them with Number, Whole or Truth, which give null for unusable text, and passes the
 * result to a setter through Try or Apply. Those two answer null on success, so the text after ??
 * is built only once the change is made and can show the new value.
 */
namespace Durvane;

// The console's commands. Parameters and replies are in the player's own culture.
public sealed partial class Cheating
{
    public const string FailureReply = "I don't understand if what you're putting in is a command or a nonsense sentence.";

    /// <summary>
    /// SetDamage reads this at order - 1, so it needs a name for each order up to GameLimits.Units.
    /// </summary>
    private static readonly string[] UnitNames = ["one", "two", "three"];

    /// <summary>
    /// Order matters here: the listing skips the first row, Fill takes the first word that matches
    /// and the guide shows the last. For "set", Fill gives "settimescale" while the guide shows
    /// "setdamageenemyunit". The parameter count must cover each index the handler reads from
    /// typed, because the page compares only that count before calling it.
    /// </summary>
    public static IReadOnlyList<CommandList> CommandLists { get; } =
    [
        new("showallcommand", 0, 0, _ => GetAllCommand()),
        new("settimescale", 1, 1, typed => SetTimeScale(typed[0])),
        new("unlockcharacter", 2, 2, typed => UnlockCharacter(typed[0], typed[1])),
        new("addingcoin", 3, 1, typed => AddingCoin(typed[0])),
        new("settargetfoodrate", 4, 1, typed => SetTargetFoodRate(typed[0])),
        new("settargetlevelcastle", 5, 1, typed => SetTargetLevelCastle(typed[0])),
        new("settargetage", 6, 1, typed => SetTargetAge(typed[0])),
        new("settargettimeline", 7, 1, typed => SetTargetTimeline(typed[0])),
        new("addinggem", 8, 1, typed => AddingGem(typed[0])),
        new("settargetlevelgacha", 9, 1, typed => SetTargetLevelGacha(typed[0])),
        new("settargetbattleunlock", 10, 1, typed => SetTargetBattleUnlock(typed[0])),
        new("settargetprogressmission", 11, 1, typed => SetTargetProgressMission(typed[0])),
        new("passbattle", 12, 0, _ => PassBattle()),
        new("disableui", 13, 1, typed => DisableUI(typed[0])),
        new("setcoin", 14, 1, typed => SetCoin(typed[0])),
        new("debuggame", 15, 1, typed => DebugGame(typed[0])),
        new("setvibration", 16, 1, typed => SetVibration(typed[0])),
        new("addingcoinevent", 17, 1, typed => AddingCoinEvent(typed[0])),
        new("useforcreative", 18, 0, _ => UseForCreative()),
        new("recordbattle", 19, 0, _ => RecordBattle()),
        new("usingautoplay", 20, 0, _ => UsingRecordInBattle()),
        new("setdamagemyunit", 21, 2, typed => SetDamageMyUnit(typed[0], typed[1])),
        new("setdamageenemyunit", 22, 2, typed => SetDamageEnemyUnit(typed[0], typed[1])),
    ];

    /// <summary>
    /// Leaves out the listing command itself, which has to stay the first row for this to hold.
    /// </summary>
    private static string GetAllCommand() => string.Concat(
        CommandLists.Skip(1).Select(row => $"Command {row.IDCommand}: /{row.CommandString}/ , num parameter {row.AmountParameter}\n"));

    private static string SetTimeScale(string text)
    {
        if (Number(text) is not { } speed || !SetTimeScaleStatic(speed))
        {
            Log.Info("Error");
            return FailureReply;
        }

        // SetTimeScaleStatic only stores the speed in _timeScale; this writes it to the clock as
        // well.
        Instance.Time.Scale = speed;
        return $"Timescale is set to {speed}";
    }

    /// <summary>
    /// The setter takes 1 or 2 for the second and third unit, hence the added 1: "unlockcharacter 1
    /// true" answers "Character 2 has unlock".
    /// </summary>
    private static string UnlockCharacter(string characterText, string unlockedText) =>
        Whole(characterText) is { } character && Truth(unlockedText) is { } unlocked && UnlockCharacterStatic(character, unlocked)
            ? $"Character {character + 1} has {(unlocked ? "unlock" : "lock")}"
            : FailureReply;

    private static string AddingCoin(string text) => Apply(Number(text), Store.CollectCoin) ?? $"Current Coin {Store.Data.Coin}";

    /// <summary>
    /// The text is parsed again for the reply, which is reached only if the first parse gave a rate
    /// the setter accepted.
    /// </summary>
    private static string SetTargetFoodRate(string text) =>
        Try(Number(text), SetTargetFoodRateStatic) ?? $"Current food rate is set to {Number(text)}";

    private static string SetTargetLevelCastle(string text) =>
        Try(Whole(text), SetLevelCastleStatic) ?? $"Level castle is set to {Store.Data.CurrentLevelCastleHealth}";

    private static string SetTargetAge(string text) => Try(Whole(text), SetAgeStatic) ?? $"Age is set to {Store.Data.CurrentAge}";

    private static string SetTargetTimeline(string text) =>
        Try(Whole(text), SetTimelineStatic) ?? $"Timeline is set to {Store.Data.CurrentTimeline}";

    private static string AddingGem(string text) => Apply(Number(text), Store.CollectGem) ?? $"Current Gem {Store.Data.Gem}";

    private static string? SetTargetLevelGacha(string text) => Whole(text) is null ? FailureReply : null;

    private static string SetTargetBattleUnlock(string text) =>
        Try(Whole(text), SetBattleUnlockStatic) ?? $"Battle unlock is set to {Store.Data.BattleUnlocked}";

    /// <summary>
    /// The typed number is passed on as the progress itself, whereas the quick menu works out a
    /// share of the mission's target.
    /// </summary>
    private static string SetTargetProgressMission(string text) =>
        Apply(Number(text), Store.UpdateProgressMission) ?? $"Progress mission is set to {Store.GetProgressMission()}";

    /// <summary>
    /// PassBattleStatic checks the battle type but not whether a fight is on, so that is tested
    /// first, and &amp;&amp; keeps the castle untouched if it isn't.
    /// </summary>
    private static string PassBattle() => IsFighting && PassBattleStatic() ? "You victory" : FailureReply;

    private static string DisableUI(string text) => Apply(Truth(text), DisableUIStatic) ?? "Disable UI";

    private static string SetCoin(string text) => Apply(Number(text), Store.SetCoin) ?? $"Current Coin {Store.Data.Coin}";

    private static string DebugGame(string text) =>
        Apply(Truth(text), on => Instance._debugGame = on) ?? $"Debug game is set to {GetDebugGame()}";

    /// <summary>
    /// The reply is built from the stored _vibrationType, not from the typed number.
    /// </summary>
    private static string SetVibration(string text) => Apply(Whole(text), SetVibrationInGame)
        ?? (Instance._vibrationType == VibrationOff ? "Disable vibration" : $"Current vibration {(HapticPreset)Instance._vibrationType}");

    private static string AddingCoinEvent(string text) =>
        Apply(Number(text), Store.CollectCoinEvent) ?? $"Current Coin Event {Store.DataEvent.Coin}";

    private static string UseForCreative()
    {
        Instance._usingCreative = true;
        return "Change mode to creative";
    }

    private static string SetDamageMyUnit(string order, string damage) => SetDamage(order, damage, SetDamageMyUnitStatic);

    private static string SetDamageEnemyUnit(string order, string damage) => SetDamage(order, damage, SetDamageEnemyUnitStatic);

    /// <summary>
    /// The &amp;&amp; chain sets the multiplier only when both words parse, and the setter refuses
    /// an order outside the units before UnitNames is indexed. "setdamagemyunit 2 5" stores 5 at
    /// index 1 and answers with the name "two".
    /// </summary>
    private static string SetDamage(string orderText, string damageText, Func<int, float, bool> set) =>
        Whole(orderText) is { } order && Number(damageText) is { } damage && set(order, damage)
            ? $"Damage base unit {UnitNames[order - 1]} multiply with {damage}"
            : FailureReply;

    /// <summary>The failure reply if there is no value or the setter refuses it; otherwise null.</summary>
    private static string? Try<T>(T? value, Func<T, bool> set)
        where T : struct => value is { } parsed && set(parsed) ? null : FailureReply;

    /// <summary>
    /// Serves setters that return nothing: When runs the setter and answers true, so only text that
    /// can't be parsed gives the failure reply.
    /// </summary>
    private static string? Apply<T>(T? value, Action<T> set)
        where T : struct => Try(value, parsed => When(true, () => set(parsed)));

    /// <summary>
    /// Parsing can yield NaN or infinity, which IsFinite turns into null. Where the comma is the
    /// decimal sign, "1,5" is one and a half.
    /// </summary>
    private static float? Number(string text) => float.TryParse(text, out var number) && float.IsFinite(number) ? number : null;

    /// <summary>
    /// Null also for a fraction such as "1.5" or a number too large for an int.
    /// </summary>
    private static int? Whole(string text) => int.TryParse(text, out var number) ? number : null;

    /// <summary>
    /// Takes "true" and "false" in any letter case, but not 1 or 0.
    /// </summary>
    private static bool? Truth(string text) => bool.TryParse(text, out var truth) ? truth : null;
}
