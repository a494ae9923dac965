using System.Globalization;

namespace Durvane;

/// <summary>
/// The player's saved state. Its operations check no balances and, unless they say so, don't save: the caller does both.
/// </summary>
public sealed partial class DataManager : Node
{
    // What the screens see while they are being built, before the records are loaded.
    private readonly DataGame _blankData = DataGame.CreateNew();
    private readonly DataGameEvent _blankDataEvent = DataGameEvent.CreateNew();
    private DataGame? _data;
    private DataGameEvent? _dataEvent;

    public DataManager() => Dates = new StoredDates(Preferences, Time);

    /// <summary>The culture of every stored date.</summary>
    public static CultureInfo FormatDateTime { get; } = CultureInfo.GetCultureInfo("en-US");

    public DataGame Data => _data ?? _blankData;

    public DataGameEvent DataEvent => _dataEvent ?? _blankDataEvent;

    public StoredDates Dates { get; }

    /// <summary>Until it is set, parameterless analytics events are dropped.</summary>
    public bool FirebaseIsReady { get; set; }

    public bool LoadRemoveConfigSuccess { get; set; }

    /// <summary>Before this, saving would write new records over the player's own.</summary>
    public bool IsLoaded => _data is not null && _dataEvent is not null;

    private Preferences Preferences => Scene.Preferences;

    public void SaveData()
    {
        if (IsLoaded)
        {
            Preferences.SetString(PreferenceKeys.DataGame, SaveJson.Write(Data));
            Preferences.SetString(PreferenceKeys.DataGameEvent, SaveJson.Write(DataEvent));
            StoreOwed();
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

        PayAllOwed();
        SaveData();
    }

    public void LogEventFirebase(string name)
    {
        if (FirebaseIsReady)
        {
            Analytics.Tracker.LogPlainEvent(name);
        }
    }
}
