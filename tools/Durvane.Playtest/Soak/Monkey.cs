/*
 * Drives a seeded soak of the game. The static Play draws an origin, starts a TestGame from it and
 * hands both to a Monkey, whose loop picks a weighted move, lets a few frames pass, and after some
 * 250 taps has a RecoveryProbe find the way home and into a battle. Soundness and the ledger
 * listen to the game's Stepped event and check its state, and an exception from a move, a check or
 * the probe ends the session. The draws share one Chance, so adding, dropping or reordering a draw
 * changes what a given seed plays.
 */
namespace Durvane.Playtest;

/// <summary>An impatient, careless player with a bad clock, a bad connection and a habit of closing the window.</summary>
internal sealed partial class Monkey
{
    private const int TapsBetweenProbes = 250;

    private readonly TestGame _game;
    private readonly Origin _origin;
    private readonly Chance _chance;
    private readonly Journal _journal;
    private readonly Tally _tally;
    private readonly Ledger _ledger;
    /// <summary>
    /// Holds each move as many times as its weight, so that an even pick gives weighted odds. The
    /// weights add up to 1262, which makes TapButton about 41% of the picks and Restart about 0.3%.
    /// </summary>
    private readonly Action[] _moves;
    private int _taps;

    private Monkey(TestGame game, Origin origin, Chance chance, Journal journal, Tally tally)
    {
        (_game, _origin, _chance, _journal, _tally) = (game, origin, chance, journal, tally);
        _ledger = new Ledger(game, tally);
        // Handlers run in the order they are added, so the ledger audits a frame only after Check
        // has let it pass.
        game.Stepped += new Soundness(game).Check;
        game.Stepped += _ledger.Audit;
        (int Weight, Action Move)[] moves =
        [
            (520, TapButton), (100, TapTwice), (100, TapTwoButtons), (40, TapAnywhere), (20, HoldButton), (40, Drag), (10, TurnWheel),
            (30, Pause), (150, WatchAd), (14, FightOn), (40, DecideBattle), (60, RunErrand), (80, VisitEvent), (6, JumpClock),
            (8, ChangeAds), (4, Restart), (40, KillOnReward),
        ];
        _moves = [.. moves.SelectMany(entry => Enumerable.Repeat(entry.Move, entry.Weight))];
    }

    private static Game Battle => SceneReferences.Game;

    /// <summary>Plays one session, which depends on nothing but its seed. Any exception is a failure.</summary>
    public static void Play(long seed, int taps, Journal journal, Tally tally)
    {
        var chance = new Chance(seed);
        var origin = Origin.Draw(chance);
        // Set before the game starts, so that a failure during the launch can already be traced to
        // its origin.
        journal.Origin = origin.ToString();
        using var game = TestGame.Start(origin.Setup(chance, seed));
        new Monkey(game, origin, chance, journal, tally).Play(taps);
    }

    private void Play(int taps)
    {
        SitOutLoading();
        while (_taps < taps)
        {
            // The last stretch is cut short, so a run of 600 taps is probed at about 250, 500 and
            // 600. Progress is measured in _taps and not in moves, so a move such as Pause uses up
            // none of the budget.
            var probeAt = Math.Min(taps, _taps + TapsBetweenProbes);
            while (_taps < probeAt)
            {
                _chance.Pick(_moves)();
                PlayFrames(_chance.Pick([1, 1, 1, 2, 2, 3, 5, 8]));
            }

            Note("look for the way home and into a battle");
            new RecoveryProbe(_game, _journal).Run();
            _tally.Count("recoveries");
        }
    }

    /// <summary>
    /// Moves write their note before they act, so when a step throws, the journal already names
    /// what was being done.
    /// </summary>
    private void Note(string step) => _journal.Note(_game, step);

    // From a frame that takes no time to a stall that the clock has to cut short.
    private void PlayFrames(int count)
    {
        for (var frame = 0; frame < count; frame++)
        {
            _game.Step(_chance.Pick([0, 0.002f, TestGame.FrameSeconds, TestGame.FrameSeconds, 0.033f, 0.06f, 0.1f, 0.1f, 3]));
        }
    }

    private void Pause() => _game.Hurry(_chance.Range(0.3f, 4));

    private void SitOutLoading() => _game.Hurry(_chance.Range(3, 7));

    private void WatchAd()
    {
        if (_game.ShowsAd)
        {
            Note("watch the ad");
            _game.Hurry(5.2f);
        }
    }

    private void JumpClock()
    {
        // At 22:00 this is two hours, and the first jump below then lands at most ten seconds
        // short of midnight, where the game soon crosses into the next day by itself.
        var untilMidnight = TimeSpan.FromDays(1) - _game.Scene.Time.Now.TimeOfDay;
        TimeSpan[] jumps =
        [
            untilMidnight - TimeSpan.FromSeconds(_chance.Range(0, 10)), TimeSpan.FromHours(_chance.Range(0, 12)), TimeSpan.FromDays(1),
            TimeSpan.FromHours(_chance.Range(-12, 0)), TimeSpan.FromDays(-1), TimeSpan.FromDays(_chance.Pick([-400, -4, 4, 400])),
        ];
        var jump = _chance.Pick(jumps);
        Note($"move the clock by {jump}");
        _tally.Count("clock jumps");
        _game.Calendar.AdjustTime(_game.Calendar.GetUtcNow() + jump);
    }

    private void ChangeAds()
    {
        // At most one fault is on at a time, and each call replaces the last one's choice: 2 makes
        // bids fail and clears the other three, while 4 to 9 clear all four.
        var (ads, fault) = (_game.Platform.Ads, _chance.Below(10));
        (ads.NoFill, ads.FailsToDisplay, ads.BidsFail, ads.IsOffline) = (fault == 0, fault == 1, fault == 2, fault == 3);
        Note($"ads: no fill {ads.NoFill}, no display {ads.FailsToDisplay}, no bids {ads.BidsFail}, offline {ads.IsOffline}");
    }

    // A result on screen, an ad's reward once it says so, or a reward on its way to the header, is already the player's,
    // which the ledger holds the next launch to.
    private void KillOnReward()
    {
        // The branches run from a finished result to a reward still in flight, and the first that
        // fits is the one counted. With none of them on screen the move does nothing, which is why
        // its weight can be ten times that of Restart.
        if (Array.Exists(["Victory", "Defeat", "Zombie rush victory"], _game.Shows))
        {
            _tally.Count("kills on a result");
            Restart(isKilled: true);
        }
        else if (_game.ShowsEarnedAd)
        {
            _tally.Count("kills on an earned ad");
            Restart(isKilled: true);
        }
        else if (_game.Shown<CurrencyCollectAnimation>().Count > 0)
        {
            _tally.Count("kills during a fly-in");
            Restart(isKilled: true);
        }
    }

    private void Restart() => Restart(_chance.CoinFlip());

    private void Restart(bool isKilled)
    {
        Note(isKilled ? "kill and restart" : "close and restart");
        _tally.Count(isKilled ? "kills" : "restarts");
        if (isKilled)
        {
            // The ledger goes back to the last save before the game does, so that the frames of
            // the relaunch are audited against what that save holds. A plain close leaves the
            // books as they stand.
            _ledger.FallBackToSave();
            _game.KillAndRestart();
        }
        else
        {
            _game.Restart();
        }

        SitOutLoading();
    }

    // The home screen keeps the event's button hidden, so this does what that button would.
    private void VisitEvent()
    {
        if (_origin.Kind != Origin.Player.EventPlayer)
        {
            return;
        }

        Follow(["Battle tab"]);
        // While the event is already being played, the popup is opened again on only about one
        // visit in four, so that most visits go on with the battle at hand.
        if (!SceneReferences.NavigationBar.IsHeldByBattle && (!Battle.PlayEvent || _chance.Below(4) == 0) && _game.CanTap("Battle"))
        {
            var startsAnew = _chance.Below(4) > 0;
            Note(startsAnew ? "start the event's days anew and open its popup" : "open the event's popup");
            if (startsAnew)
            {
                SceneReferences.DataManager.UnlockEvent();
            }

            _game.OpenEventPopup();
            Follow(_chance.Below(4) > 0 ? ["Enter event"] : []);
            _game.Hurry(_chance.Range(0, 0.8f));
        }

        // Runs whether or not the popup was opened. One pick in four does nothing, two tap Battle
        // and one goes to the upgrades. The type argument is needed because nested collection
        // expressions have no type of their own.
        Follow(_chance.Pick<string[]>([[], ["Battle"], ["Battle"], ["Upgrade tab", "Unlock unit 2", "Unlock unit 3"]]));
    }

    private void FightOn()
    {
        // The number of rounds is drawn once and may be zero, while IsFighting is asked again
        // before each round, since a tap or the wait can end the battle.
        for (var rounds = _chance.Below(25); rounds > 0 && IsFighting(); rounds--)
        {
            // The pattern matches only a list with at least one card, so Pick is not given an
            // empty one. Without cards the round just waits.
            if (_game.Shown<Button>().FindAll(button => button.Name.StartsWith("Unit ", StringComparison.Ordinal)) is [_, ..] cards)
            {
                Tap(_chance.Pick(cards));
            }

            _game.Hurry(0.8f);
        }
    }

    // A short cut to the seconds in which a battle ends, which is where taps race each other.
    private void DecideBattle()
    {
        if (!IsFighting())
        {
            return;
        }

        var wins = _chance.CoinFlip();
        Note(wins ? "the enemy falters" : "the own castle falls");
        // A loss, or a win in a default battle, is settled by destroying one castle. The coins go
        // in first, so that they are there to collect when the battle ends. Other wins go through
        // the loop below.
        if (!wins || Battle.BattleType == BattleType.Default)
        {
            Battle.AddCoinToCollect(_chance.Pick([0, 7, 1000]));
            (wins ? Battle.EnemyCastle : Battle.OwnCastle).DestroyCastle();
            return;
        }

        for (var rounds = 0; rounds < 150 && IsFighting(); rounds++)
        {
            // Repeated each round because new enemies may have arrived since the last. Min leaves
            // an enemy that is already weaker as it is. With 0.8 seconds a round, the loop gives
            // up after 120 seconds of play.
            Battle.EnemyEntities.ForEach(enemy => enemy.Stats.CurrentHealthPoint = MathF.Min(enemy.Stats.CurrentHealthPoint, 0.01f));
            if (Battle.OwnEntities.Count < 4)
            {
                Skirmish.Send(TypeEntity.Own, UnitOrder.Medium, health: Skirmish.Immortal);
            }

            _game.Hurry(0.8f);
        }
    }

    private bool IsFighting() => Battle is { GameBegin: true, EndGame: false } && !Cheating.IsPaused && !_game.ShowsAd;
}
