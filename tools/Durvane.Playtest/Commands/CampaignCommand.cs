/*
 * Plays age after age with the bot and reports on pacing. Create works out where to start and how
 * many ages remain, then Play asks the Campaign for one AgeLog at a time and prints a row for it.
 * The collected logs feed a summary at the end of each timeline and the closing lines on the first
 * battle, the first win and the speed. Timelines and ages are counted from 0 inside and from 1 in
 * the output.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Durvane.Playtest;

/// <summary>Has the bot play the campaign, and prints how each age went.</summary>
internal static class CampaignCommand
{
    private const int AllAges = GameLimits.Timelines * GameLimits.Ages;
    private const int ShortBattle = 40;
    private const int LongBattle = 180;

    public static Command Create()
    {
        var timelines = BotOptions.Number("--timelines", "How many timelines to play", 1, GameLimits.Timelines);
        var ages = BotOptions.Number("--ages", "Stop after this many ages", AllAges, AllAges);
        var from = BotOptions.Number("--from", "Start in this timeline; after 1, past the tutorial", 1, GameLimits.Timelines);
        var collect = new Option<bool>("--collect") { Description = "Earn gems and buy cards, in one sitting a day" };
        var command = new Command("campaign", "Play the campaign by taps, without a window.") { timelines, ages, from, collect };
        return BotOptions.Attach(command, (parsed, setup) =>
        {
            var first = parsed.GetValue(from) - 1;
            // The start limits what is left: if the game had 10 timelines, --from 9 would leave 2,
            // even with --timelines 5.
            var allAges = Math.Min(parsed.GetValue(timelines), GameLimits.Timelines - first) * GameLimits.Ages;
            // Starting in the first timeline drops veteran status. Later starts add a step to the
            // save delegate, which runs after the deck's; adding to a null delegate works too.
            using var game = TestGame.Start(first == 0
                ? setup with { IsVeteran = false }
                : setup with { Save = setup.Save + (save => save.CurrentTimeline = first) });
            Play(game, new Campaign(game, parsed.GetValue(collect)), Math.Min(parsed.GetValue(ages), allAges));
        });
    }

    private static void Play(TestGame game, Campaign campaign, int ages)
    {
        var (watch, logs) = (Stopwatch.StartNew(), new List<AgeLog>());
        Console.WriteLine("Timeline  Age  Name              Battles  Wins  Minutes");
        while (logs.Count < ages)
        {
            var log = campaign.PlayAge();
            var name = SceneReferences.ScriptTableObjectReference.AgesOf(log.Timeline)[log.Age].Name;
            logs.Add(log);
            Console.WriteLine($"{log.Timeline + 1,8}{log.Age + 1,5}  {name,-16}{log.Battles.Count,9}{log.Wins,6}{log.Minutes,9:0.0}");
            // A run that stops in the middle of a timeline still gets a summary of the ages it
            // played.
            if (log.Age == GameLimits.Ages - 1 || logs.Count == ages)
            {
                PrintTimeline(logs.FindAll(other => other.Timeline == log.Timeline), campaign, game.Data);
            }
        }

        var battles = logs.SelectMany(log => log.Battles).ToList();
        var first = battles[0];
        Console.WriteLine($"First battle: {(first.IsWon ? "won" : "lost")} in {first.Seconds:0} s, {first.Coins} coins.");
        // The battle's number comes from the flat list over all ages, with 1 added to its index.
        Console.WriteLine(campaign.FirstWinMinutes is { } minutes
            ? $"First win: battle {battles.FindIndex(battle => battle.IsWon) + 1}, after {minutes:0.0} minutes."
            : "No battle was won.");
        // Game time divided by real time: 7200 s played in 60 s is 120 times.
        var speed = game.SecondsPlayed / watch.Elapsed.TotalSeconds;
        Console.WriteLine($"Played {game.SecondsPlayed / 3600:0.0} hours at {speed:0} times real time.");
    }

    private static void PrintTimeline(List<AgeLog> ages, Campaign campaign, DataGame data)
    {
        // Sorting by length lets the summary take the median from the middle and the longest from
        // the end.
        var battles = ages.SelectMany(age => age.Battles).OrderBy(battle => battle.Seconds).ToList();
        // Both bounds count as usual. The 100.0 forces a fractional division: 30 of 40 battles
        // give 75.
        var usual = 100.0 * battles.Count(battle => battle.Seconds is >= ShortBattle and <= LongBattle) / battles.Count;
        Console.WriteLine($"Timeline {ages[0].Timeline + 1}: {ages.Sum(age => age.Minutes):0} minutes, {battles.Count} battles, "
            + $"{usual:0}% of {ShortBattle}-{LongBattle} s, median {battles[battles.Count / 2].Seconds:0} s, "
            + $"longest {battles[^1].Seconds:0} s, at most {battles.Max(battle => battle.MostUnits)} units; "
            + $"day {campaign.Day}, {campaign.Player.Summons} summons, {data.AmountSlotCardUnlock} slots.");
    }
}
