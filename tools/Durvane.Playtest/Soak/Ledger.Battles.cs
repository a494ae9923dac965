using System.Globalization;
using Durvane.VictoryAndDefeat;

namespace Durvane.Playtest;

// A battle pays its coins once, times a multiplier only if that was paid for; a zombie rush pays its stage's gems once.
internal sealed partial class Ledger
{
    private const float ConsolationCoins = 9;

    /// <summary>The last battle's coins land within this time of the next one's start, and so before any of its own.</summary>
    private const double ShortestBattleSeconds = 2;

    private Due? _battleDue;
    private Purse? _battlePurse;
    private double _lastAtBattle;
    private bool _wasFighting;
    private bool _isRush;
    private float _rushPrize;
    private float _multiplier;
    private float _battleCoins;
    private bool _isBattlePaid;
    private bool _isGuided;
    private int _ticketsForResult;

    /// <summary>
    /// The guided first battle earned nothing, so the tutorial makes it good with the least, whenever the home screen is next
    /// entered; a defeat has that least among its coins already.
    /// </summary>
    private bool IsMadeGoodLater => _isGuided && !_isRush && _battleCoins == 0;

    private void ListenToResults()
    {
        foreach (var popup in _scene.Canvas.Subtree().OfType<PopupVictoryDefeat>())
        {
            var offer = popup.Subtree().OfType<Label>().Single(label => label.Name == "Offer");
            popup.Subtree().OfType<Button>().Single(button => button.Name == "Collect").Clicked += () =>
            {
                // What the player was promised, as in "x2.5 = 250".
                var multiplier = float.Parse(offer.Text[1..offer.Text.IndexOf(' ')], CultureInfo.CurrentCulture);
                Request("multiplier", () =>
                {
                    Multiply(multiplier);
                    return null;
                });
            };
        }
    }

    private void Multiply(float multiplier)
    {
        _tally.Count("multipliers bought");
        _multiplier = MathF.Max(_multiplier, multiplier);
    }

    private void WatchBattle()
    {
        if (Battle.GameBegin && !_wasFighting)
        {
            OpenBattle();
        }

        _wasFighting = Battle.GameBegin;
        if (_battleDue is not null && Battle.EndGame)
        {
            // Coins that land after the frame in which the way home paid the battle are no one's, so none may.
            if (_isBattlePaid && !_isRush && Battle.GetCoinCollected() > _battleCoins)
            {
                throw new PlaytestException("A coin landed after the battle had been paid, and paid nothing.");
            }

            _battleCoins = _isBattlePaid ? _battleCoins : Battle.GetCoinCollected();
            _isBattlePaid = SceneReferences.UIManager.StateReferences.Battle.HasPaidBattle;
            _battleDue.Amount = _isRush ? Battle.IsWon ? _rushPrize : 0 : IsMadeGoodLater ? ConsolationCoins : _battleCoins * _multiplier;

            // The result reaches the screen as the two seconds after the end run out. A multiplier is the player's once its
            // ticket is spent or its ad is seen out.
            _battleDue.Shown = Battle.GameBegin || IsMadeGoodLater ? 0 : _battleDue.Amount;
        }
    }

    // On the other screens money is spent and bought, which would blur the count of what the battle has paid.
    private void WatchPayout()
    {
        var ui = SceneReferences.UIManager;
        UIStateBase battleground = _isRush ? ui.StateReferences.Dungeon : ui.StateReferences.Battle;
        _battlePurse = ui.CurrentState == battleground ? _battlePurse : null;
        _lastAtBattle = SceneReferences.NavigationBar.IsHeldByBattle ? _now : _lastAtBattle;

        if (_now > _lastAtBattle + FlightSeconds && !IsMadeGoodLater)
        {
            DemandPayout();
            _battleDue?.Until = Math.Min(_battleDue.Until, _now);
        }
    }

    private void DemandPayout()
    {
        if (_battleDue is not null && _battlePurse is not null && !IsMadeGoodLater)
        {
            _tally.Count("payouts checked in full");
            _battlePurse.Demand(_battleDue);
        }

        _battlePurse = null;
    }

    private void OpenBattle()
    {
        _battleDue?.Until = Math.Min(_battleDue.Until, _now + ShortestBattleSeconds);
        (_isRush, _rushPrize, _multiplier, _ticketsForResult) = (Battle.DungeonBattle, RushPrize(), 1, 0);
        (_battleCoins, _isBattlePaid) = (0, false);
        _isGuided = SceneReferences.StatusTutGetRewardAfterDoneBattle == StatusTutorial.NotDone;
        var (purse, reason) = _isRush ? (_gems, "zombie rush") : Battle.PlayEvent ? (_eventCoins, "event battle")
            : _isGuided ? (_coins, "first battle") : (_coins, "battle");
        (_battleDue, _battlePurse) = (purse.Owe(reason, 0, Forever, _isGuided ? null : PriceOfBattle()), purse);
        _tally.Count($"started: {reason}");
    }

    // What a battle uses up, once it is decided: a day's run, a count on the event's board, or the furthest battle's unlock. The
    // guided first battle is kept by its result alone, which the same save owes; its unlock may come with no coins at all.
    private Func<DataGame, DataGameEvent, bool> PriceOfBattle()
    {
        var (wins, eventBattles, unlocked) = (_game.Data.CurrentKeyZombieRush, _game.EventData.BattleCount, _game.Data.BattleUnlocked);
        return _isRush ? (saved, _) => saved.CurrentKeyZombieRush > wins
            : Battle.PlayEvent ? (_, savedEvent) => savedEvent.BattleCount > eventBattles
            : (saved, _) => saved.BattleUnlocked > unlocked;
    }

    private static float RushPrize()
    {
        var screen = SceneReferences.UIManager.StateReferences.Dungeon;
        return new RushStage(screen.CurrentLevelZombieRush * GameLimits.ZombieRushStages + screen.CurrentSubLevelZombieRush).GemReward;
    }

    private void CountTicketsForResult(int spent)
    {
        var isResult = _battleDue is not null && !Battle.GameBegin && SceneReferences.NavigationBar.IsHeldByBattle && !_isRush;
        _ticketsForResult += isResult ? spent : 0;
        if (_ticketsForResult > 1)
        {
            throw new PlaytestException("One battle's result cost two tickets.");
        }
    }
}
