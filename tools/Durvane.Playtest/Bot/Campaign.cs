namespace Durvane.Playtest;

/// <summary>The bot's way through the ages, in one sitting a day.</summary>
/// <param name="collects">Whether it earns gems and buys cards; otherwise it takes only the tutorial's offer.</param>
public sealed class Campaign(TestGame game, bool collects)
{
    private const int SittingMinutes = 45;
    private const int StuckAfterMinutes = 180;

    private double _sittingStart;
    private bool _hasRunErrands;

    public Player Player { get; } = new(game);

    public int Day { get; private set; } = 1;

    /// <summary>The minutes that had been played at the first win.</summary>
    public double? FirstWinMinutes { get; private set; }

    /// <summary>Plays until the player has evolved or finished the timeline.</summary>
    /// <exception cref="PlaytestException">The player is stuck.</exception>
    public AgeLog PlayAge()
    {
        var log = new AgeLog(game.Data.CurrentTimeline, game.Data.CurrentAge, game.SecondsPlayed);
        var isOver = false;
        while (!isOver)
        {
            if (log.Minutes > StuckAfterMinutes)
            {
                throw new PlaytestException(
                    $"Stuck in timeline {log.Timeline + 1}, age {log.Age + 1}, at battle {game.Data.BattleUnlocked}: "
                    + $"{log.Wins} wins in {log.Battles.Count} battles and {log.Minutes:0} minutes.");
            }

            Fight(log);
            isOver = Player.FinishTimeline();
            if (!isOver)
            {
                Player.Upgrade();
                isOver = game.Data.CurrentAge != log.Age;
            }

            log.Time(game.SecondsPlayed);
        }

        return log;
    }

    private void Fight(AgeLog log)
    {
        if (collects)
        {
            Collect();
        }

        var battle = log.ChooseBattle(game.Data.BattleUnlocked);
        var outcome = Player.Fight(battle);
        log.Add(battle, outcome);
        FirstWinMinutes ??= outcome.IsWon ? game.SecondsPlayed / 60 : null;
        if (collects)
        {
            Player.ClaimMission();
        }

        // A long campaign would pile up millions of them.
        game.Platform.Events.Clear();
    }

    private void Collect()
    {
        if (game.SecondsPlayed - _sittingStart > SittingMinutes * 60)
        {
            game.Calendar.Advance(TimeSpan.FromDays(1) - TimeSpan.FromSeconds(game.SecondsPlayed - _sittingStart));
            (_sittingStart, _hasRunErrands, Day) = (game.SecondsPlayed, false, Day + 1);
            game.Restart();
        }

        if (!_hasRunErrands && NavigationBar.IsPastFirstBattles)
        {
            Player.VisitShop();
            if (game.Data.CurrentTimeline > 0)
            {
                Player.UseRushKeys();
            }

            _hasRunErrands = true;
        }

        Player.SpendGems();
    }
}
