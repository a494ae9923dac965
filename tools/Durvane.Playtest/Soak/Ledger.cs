using Durvane.Content;

namespace Durvane.Playtest;

/// <summary>
/// Keeps its own account of what the player has earned, from their taps, the ads they saw out and the battles they fought,
/// and fails when a balance rises by more, or falls by more than the game says was spent. Dues run out soon, so that one left
/// unpaid can't hide another paid twice. After a kill it fails unless the next launch pays what is left of each reward that the
/// last save owed, that a save kept the price of, or that was on screen.
/// </summary>
internal sealed partial class Ledger
{
    /// <summary>Seconds from a tap to the action of its button, in the slowest frames.</summary>
    private const double PressSeconds = 0.45;

    /// <summary>Seconds in which a reward that flies into the header has landed.</summary>
    private const double FlightSeconds = 4;
    private const double Forever = double.PositiveInfinity;

    private readonly TestGame _game;
    private readonly Tally _tally;
    private readonly Purse _coins = new("coins", (data, _) => data.Coin);
    private readonly Purse _eventCoins = new("event coins", (_, eventData) => eventData.Coin);
    private readonly Purse _gems = new("gems", (data, _) => data.Gem);
    private readonly Purse _bluePoints = new("blue points", (data, _) => data.BluePoint);
    private readonly Purse _tickets = new("tickets", (data, _) => data.TicketRewardAds);

    // What a save still owes to the first three purses, in their order.
    private readonly string[] _debtKeys = [PreferenceKeys.CoinsUnderWay, PreferenceKeys.EventCoinsUnderWay, PreferenceKeys.GemsUnderWay];
    private readonly Purse[] _purses;
    private readonly List<(Purse Purse, Due Due)> _owedAfterKill = [];

    // How much of the launch's own count of what it spent has been booked.
    private readonly double[] _spentBooked = new double[Enum.GetValues<RewardPurse>().Length];
    private Scene _scene;
    private DataManager _store;
    private (string Main, string Event, string Owed) _saves;

    /// <summary>Seconds of play; they stand still under an ad, as the game does.</summary>
    private double _now;

    public Ledger(TestGame game, Tally tally)
    {
        (_game, _tally, _scene, _store) = (game, tally, game.Scene, SceneReferences.DataManager);
        _purses = [_coins, _eventCoins, _gems, _bluePoints, _tickets];
        Array.ForEach(_purses, purse => purse.Open(game.Data, game.EventData));
        BookSpent();
        BeginLaunch();
    }

    private static GameContent Content => GameContent.Standard;

    private static Game Battle => SceneReferences.Game;

    /// <summary>Call after every frame.</summary>
    public void Audit()
    {
        if (_scene != _game.Scene)
        {
            AuditClosing();
            return;
        }

        _now += _game.ShowsAd ? 0 : _scene.Time.RealDelta;
        WatchBonuses();
        WatchBattle();
        WatchClaims();
        Settle();
        NoteSave();
        WatchPayout();
    }

    /// <summary>Call before a kill, which takes the balances, the claims and the dues back to the last save.</summary>
    public void FallBackToSave()
    {
        for (var index = 0; index < _debtKeys.Length; index++)
        {
            if (_game.Store.GetFloat(_debtKeys[index]) > 0)
            {
                _tally.Count($"kills with {_purses[index].Name} owed");
            }
        }

        Array.ForEach(_purses, purse => purse.Open(_game.Saved, SavedEvent));
        BookSpent();
        _claimed.ExceptWith(_claimedSinceSave);
        foreach (var purse in _purses)
        {
            _owedAfterKill.AddRange(purse.FallBack(_now + FlightSeconds).Select(due => (purse, due)));
        }

        _isKilled = true;
    }

    private DataGameEvent SavedEvent =>
        SaveJson.Read(_game.Store.GetString(PreferenceKeys.DataGameEvent), SaveJson.Default.DataGameEvent)!;

    // A save writes the records and what they still owe; either may stay the same.
    private (string Main, string Event, string Owed) StoredRecords => (
        _game.Store.GetString(PreferenceKeys.DataGame),
        _game.Store.GetString(PreferenceKeys.DataGameEvent),
        string.Join(' ', _debtKeys.Select(key => _game.Store.GetFloat(key))));

    // After the frame's payments, which a save in it may already hold.
    private void NoteSave()
    {
        if (StoredRecords != _saves)
        {
            _saves = StoredRecords;
            var (saved, savedEvent) = (_game.Saved, SavedEvent);
            for (var index = 0; index < _purses.Length; index++)
            {
                var debt = index < _debtKeys.Length ? _game.Store.GetFloat(_debtKeys[index]) : 0;
                _purses[index].NoteSave(saved, savedEvent, debt);
            }
        }
    }

    private void Settle()
    {
        var spent = TakeSpent();
        for (var index = 0; index < _purses.Length; index++)
        {
            _purses[index].Settle(_game.Data, _game.EventData, index < spent.Length ? spent[index] : null, _now, _tally);
        }
    }

    // What the first purses, which are in the game's order, spent since the last call, by the game's count; each launch
    // counts anew.
    private double?[] TakeSpent()
    {
        var spent = new double?[_spentBooked.Length];
        for (var index = 0; index < spent.Length; index++)
        {
            spent[index] = _store.SpentSinceLaunch((RewardPurse)index) - _spentBooked[index];
            if (_store != SceneReferences.DataManager)
            {
                spent[index] += SceneReferences.DataManager.SpentSinceLaunch((RewardPurse)index);
            }
        }

        _store = SceneReferences.DataManager;
        BookSpent();
        return spent;
    }

    private void BookSpent()
    {
        for (var index = 0; index < _spentBooked.Length; index++)
        {
            _spentBooked[index] = _store.SpentSinceLaunch((RewardPurse)index);
        }
    }

    // The closing step pays all that is owed; only a quest's gems may wait for a later launch.
    private void AuditClosing()
    {
        OweQuestsOfClosing();
        Settle();
        if (!_isKilled)
        {
            DemandPayout();
        }

        // The launch pays what the last save still owed.
        foreach (var (purse, due) in _owedAfterKill.Where(owed => owed.Due.Amount > 0))
        {
            purse.Demand(due);
            _tally.Count($"paid after a kill: {due.Reason}");
        }

        _owedAfterKill.Clear();

        Array.ForEach(_purses, purse => purse.Cancel(due => due.Reason != QuestReason));
        _scene = _game.Scene;
        BeginLaunch();
    }

    private void BeginLaunch()
    {
        (_battleDue, _wasFighting, _isKilled) = (null, false, false);
        _requests.Clear();
        _claimedSinceSave.Clear();
        (_seen, _saves) = (Look(), StoredRecords);
        ListenToShop();
        ListenToResults();

        // The first battle's coins are made good if the game was closed before they had landed.
        if (SceneReferences.StatusTutGetRewardAfterDoneBattle == StatusTutorial.NotDone)
        {
            var promised = _game.Store.GetFloat(PreferenceKeys.GetRewardDoneBattleTutorial, ConsolationCoins);
            _coins.Owe("first reward", Math.Max(0, promised - _game.Data.Coin), _now + 10);
        }
    }
}
