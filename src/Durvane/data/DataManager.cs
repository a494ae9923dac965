using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Durvane;

/// <summary>
/// The player's saved state. Its operations check no balances and, unless they say so, don't save: the caller does both.
/// </summary>
public sealed partial class DataManager : Node
{
    /// <summary>Added to a record's key to keep a text that could not be read.</summary>
    public const string UnreadableSuffix = ".unreadable";

    public DataManager() => Dates = new StoredDates(Preferences, Time);

    /// <summary>The culture of every stored date.</summary>
    public static CultureInfo FormatDateTime { get; } = CultureInfo.GetCultureInfo("en-US");

    public DataGame Data { get; private set; } = DataGame.CreateNew();

    public DataGameEvent DataEvent { get; private set; } = DataGameEvent.CreateNew();

    public StoredDates Dates { get; }

    /// <summary>Until it is set, parameterless analytics events are dropped.</summary>
    public bool FirebaseIsReady { get; set; }

    public bool LoadRemoveConfigSuccess { get; set; }

    /// <summary>Before this, saving would write new records over the player's own.</summary>
    public bool IsLoaded { get; private set; }

    private Preferences Preferences => Scene.Preferences;

    public void LoadState()
    {
        Preferences.SetInt(PreferenceKeys.CurrentSession, Preferences.GetInt(PreferenceKeys.CurrentSession, -1) + 1);
        var data = ReadRecord(PreferenceKeys.DataGame, SaveJson.Default.DataGame, out var wasDamaged);
        var isNewPlayer = data is null && !wasDamaged;
        var dataEvent = isNewPlayer ? null : ReadRecord(PreferenceKeys.DataGameEvent, SaveJson.Default.DataGameEvent, out _);
        if (dataEvent is null || !Preferences.HasKey(PreferenceKeys.LastTimeEventBegin))
        {
            UnlockEvent();
        }

        (Data, DataEvent, IsLoaded) = (data ?? DataGame.CreateNew(), dataEvent ?? DataGameEvent.CreateNew(), true);
        VerifyData();
        VerifyDataEvent();
        SaveData();
        After(Wait.EndOfFrame, CachePrices);
    }

    public void SaveData()
    {
        if (IsLoaded)
        {
            Preferences.SetString(PreferenceKeys.DataGame, SaveJson.Write(Data));
            Preferences.SetString(PreferenceKeys.DataGameEvent, SaveJson.Write(DataEvent));
        }
    }

    /// <summary>The closing step: pays whatever the player has earned and is still waiting for, then saves.</summary>
    public void Close()
    {
        while (Cheating.RunNextReward())
        {
        }

        foreach (var holder in Scene.Root.Subtree().OfType<IPendingReward>().ToList())
        {
            Scene.Guard(static pending => pending.CreditNow(), holder);
        }

        SaveData();
    }

    public void LogEventFirebase(string name)
    {
        if (FirebaseIsReady)
        {
            Analytics.Tracker.LogPlainEvent(name);
        }
    }

    private void VerifyData()
    {
        KeyList.Verify(Data);
        SaveRepair.Repair(Data, SceneReferences.ScriptTableObjectReference);
    }

    private void VerifyDataEvent()
    {
        KeyList.Verify(DataEvent);
        SaveRepair.Repair(DataEvent, SceneReferences.ScriptTableObjectReference);
    }

    private T? ReadRecord<T>(string key, JsonTypeInfo<T> type, out bool wasDamaged)
        where T : class, ISavedRecord
    {
        var text = Convert.ToString(Preferences.Snapshot.GetValueOrDefault(key), CultureInfo.InvariantCulture) ?? "";
        var problem = TryRead(text, type, out var record);
        wasDamaged = problem is not null;
        if (problem is not null)
        {
            KeepAside(key, text);
            CrashlyticsUtils.LogException(new CustomException(problem.Message, problem.StackTrace, $" at DataManager.LoadState record {key}"));
            TryRead(Preferences.Backup?.GetString(key) ?? "", type, out record);
        }

        return record;
    }

    private static JsonException? TryRead<T>(string text, JsonTypeInfo<T> type, out T? record)
        where T : class, ISavedRecord
    {
        try
        {
            record = SaveJson.Read(text, type);
            return null;
        }
        catch (JsonException problem)
        {
            record = null;
            return problem;
        }
    }

    private void KeepAside(string key, string text)
    {
        var spare = key + UnreadableSuffix;
        for (var copy = 2; Preferences.HasKey(spare); copy++)
        {
            spare = FormattableString.Invariant($"{key}{UnreadableSuffix}{copy}");
        }

        Preferences.SetString(spare, text);
    }
}
