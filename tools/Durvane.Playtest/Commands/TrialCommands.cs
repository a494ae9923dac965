/*
 * Each command replays prepared saves over a run of consecutive seeds and prints what the bot
 * achieved. Create builds the shared seed option and hands the command's delegate one GameSetup
 * per seed. The delegates start a TestGame for each trial, let a Player fight in it, and reduce
 * the outcomes to food rates, win counts or a line per seed.
 */
using System.CommandLine;

namespace Durvane.Playtest;

/// <summary>Has the bot try armies, zombie-rush stages and the event's boss, from prepared saves over several seeds.</summary>
internal static class TrialCommands
{
    private const int HighestFoodLevel = 127;
    private const int MostEventBattles = 100;

    public static Command Armies() => Create("armies", "Find the food rate at which each army wins battle n in age n.", seeds =>
    {
        foreach (var army in Enum.GetValues<UnitOrder>().Select(Army.Only).Prepend(Army.Mixed))
        {
            // The averages are lazy, so the battles run only when Concat reads them below, once
            // per age. It is the rates that are averaged over the seeds, not the levels.
            var rates = Enumerable.Range(0, GameLimits.Ages).Select(age => seeds.Average(setup => FoodToWin(setup, army, age)));
            Console.WriteLine($"{army.Name,-12}{string.Concat(rates.Select(rate => $"{rate,6:0.00}"))}");
        }
    });

    public static Command Rush() => Create("rush", "Play every zombie-rush stage.", seeds =>
    {
        for (var stage = 0; stage < GameLimits.ZombieRushStages; stage++)
        {
            var runs = seeds.ConvertAll(setup => PlayStage(setup, stage));
            var wins = runs.Count(run => run.IsWon);
            Console.WriteLine($"Stage {stage + 1,2}: {wins} of {runs.Count} won, {runs.Average(run => run.Seconds):0} s");
        }
    });

    public static Command Event() => Create("event", "Fight the event's boss until it falls.", seeds => seeds.ForEach(PlayEvent));

    private static Command Create(string name, string description, Action<List<GameSetup>> play)
    {
        var seeds = BotOptions.Number("--seeds", "How many seeds to play", 5, 1000);
        // Seeds count up from the given one: with Seed 1 and three seeds, play gets 1, 2 and 3.
        // The copies are shallow, so they share one Platform.
        return BotOptions.Attach(new Command(name, description) { seeds }, (parsed, setup) =>
            play([.. Enumerable.Range(0, parsed.GetValue(seeds)).Select(offset => setup with { Seed = setup.Seed + offset })]));
    }

    /// <summary>Halves the range of food levels until the lowest that wins is left.</summary>
    private static float FoodToWin(GameSetup setup, Army army, int age)
    {
        // The delegates are joined, so the caller's Save runs first and these values win; a null
        // Save is fine.
        using var game = TestGame.Start(setup with
        {
            Save = setup.Save + (save => (save.CurrentAge, save.BattleUnlocked, save.NoAds) = (age, age + 1, true)),
        });
        (game.Data.CharacterSecondUnlocked, game.Data.CharacterThirdUnlocked) = (true, true);
        var (player, low, high) = (new Player(game) { Army = army }, 0, HighestFoodLevel);
        while (low < high)
        {
            // A win keeps the level as a candidate, a loss rules it out: from 0 to 127, losing at
            // 63 leaves 64 to 127. This takes seven fights in the same game and presumes that more
            // food never hurts. Level 127 itself is never fought, so ending there means only that
            // 126 lost.
            var level = (low + high) / 2;
            game.Data.CurrentLevelFoodProduction = level;
            (low, high) = player.Fight(age + 1).IsWon ? (low, level) : (level + 1, high);
        }

        return Balancing.FoodProduction(low);
    }

    private static BattleOutcome PlayStage(GameSetup setup, int stage)
    {
        using var game = TestGame.Start(setup with
        {
            Save = setup.Save + (save => (save.CurrentTimeline, save.CurrentSubLevelZombieRush) = (1, stage)),
        });
        return new Player(game).Rush();
    }

    private static void PlayEvent(GameSetup setup)
    {
        using var game = TestGame.Start(setup with { Save = setup.Save + (save => save.CurrentTimeline = 1) }).EnterEvent();
        var player = new Player(game);
        List<BattleOutcome> battles = [player.Fight()];

        // The rivals on the leaderboard wound it too, so it can fall after a lost battle.
        while (game.EventData.CurrentBossHealth > 0)
        {
            // Checked only while the boss stands, so a fall in the hundredth battle still counts.
            // The exception also ends the run for the remaining seeds.
            if (battles.Count == MostEventBattles)
            {
                throw new PlaytestException($"The boss still stands after {battles.Count} battles.");
            }

            player.Upgrade();
            battles.Add(player.Fight());
        }

        Console.WriteLine($"Seed {setup.Seed}: the boss fell in battle {battles.Count}, in age {game.EventData.CurrentAge + 1}, "
            + $"after {game.SecondsPlayed / 60:0} minutes; the longest battle took {battles.Max(battle => battle.Seconds):0} s.");
    }
}
