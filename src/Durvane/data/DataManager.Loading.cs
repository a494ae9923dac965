using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Durvane;

// Reading the two records, whichever version of the game wrote them and whatever has happened to them since.
public sealed partial class DataManager
{
    /// <summary>Added to a record's key to keep a text that could not be read.</summary>
    public const string UnreadableSuffix = ".unreadable";

    /// <summary>Nothing is needed ahead of <see cref="LoadState"/>.</summary>
    public void PreloadState()
    {
    }

    public void LoadState()
    {
        Preferences.SetInt(PreferenceKeys.CurrentSession, Preferences.GetInt(PreferenceKeys.CurrentSession, -1) + 1);

        // Read first, since making a record anew saves, and a save writes what this run owes over what the last one did.
        var owedOfLastRun = ReadOwedOfLastRun();
        _data = ReadRecord(PreferenceKeys.DataGame, SaveJson.Default.DataGame, out var wasDamaged);
        var isNewPlayer = _data is null && !wasDamaged;
        CreateNewDataGame();
        VerifyData();

        _dataEvent = isNewPlayer ? null : ReadRecord(PreferenceKeys.DataGameEvent, SaveJson.Default.DataGameEvent, out _);
        CreateNewDataGameEvent();
        VerifyDataEvent();

        PayOwedOfLastRun(owedOfLastRun);
        SaveData();
        After(Wait.EndOfFrame, CachePrices);
    }

    /// <summary>Makes the main record, unless there is one.</summary>
    public void CreateNewDataGame()
    {
        if (_data is null)
        {
            _data = DataGame.CreateNew();
            SaveData();
        }
    }

    /// <summary>Makes the event record and starts the event's window, unless there is a record.</summary>
    public void CreateNewDataGameEvent()
    {
        if (_dataEvent is null)
        {
            UnlockEvent();
            _dataEvent = DataGameEvent.CreateNew();
            SaveData();
        }
    }

    public void VerifyData()
    {
        KeyList.Verify(Data);
        SaveRepair.Repair(Data, SceneReferences.ScriptTableObjectReference);
    }

    public void VerifyDataEvent()
    {
        if (!Preferences.HasKey(PreferenceKeys.LastTimeEventBegin))
        {
            UnlockEvent();
        }

        KeyList.Verify(DataEvent);
        SaveRepair.Repair(DataEvent, SceneReferences.ScriptTableObjectReference);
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

    private T? ReadRecord<T>(string key, JsonTypeInfo<T> type, out bool wasDamaged)
        where T : class, ISavedRecord
    {
        var text = Convert.ToString(Preferences.Snapshot.GetValueOrDefault(key), CultureInfo.InvariantCulture) ?? "";
        var problem = TryRead(text, type, out var record);
        wasDamaged = problem is not null;
        if (problem is not null)
        {
            KeepAside(key, text);
            CrashlyticsUtils.LogException(
                new CustomException(problem.Message, problem.StackTrace, $" at DataManager.LoadState record {key}"));
            TryRead(Preferences.Backup?.GetString(key) ?? "", type, out record);
        }

        return record;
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
