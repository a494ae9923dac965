/*
 * Turns shared command-line options into the GameSetup that a bot command plays with. Attach
 * creates a set of options for one command and registers them, and its action reads them through
 * ReadSetup before it calls the command's own code. Content is looked up file by file, so a
 * balance folder may replace some files and leave the rest as shipped. The chosen deck becomes a
 * change to the save, handed over as a delegate.
 */
using System.CommandLine;
using System.Text.Json.Nodes;
using Durvane.Content;
using Durvane.Data.Card;
using Durvane.Desktop;

namespace Durvane.Playtest;

/// <summary>What the bot's commands share: the seed, the cards to start with, and the balance to play.</summary>
internal sealed class BotOptions
{
    private const string TimelinesFile = "timelines.json";

    private readonly Option<int> _seed = Number("--seed", "The first seed", 1, int.MaxValue);
    private readonly Option<int> _level = Number("--level", "The level of the deck's cards", 1, DataCard.MaxLevel + 1);
    private readonly Option<CardType[]> _deck =
        new("--deck") { Description = "Cards to start with", AllowMultipleArgumentsPerToken = true };
    private readonly Option<bool> _otherAges = new("--other-ages") { Description = "Swap the ages of the first two timelines" };
    private readonly Option<DirectoryInfo> _balance =
        new Option<DirectoryInfo>("--balance") { Description = "A folder of balance files to try in place of the built-in ones" }
            .AcceptExistingOnly();

    /// <summary>An option for a whole number from 1 up.</summary>
    public static Option<int> Number(string name, string description, int usual, int most)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => usual };
        option.Validators.Add(result =>
        {
            // Text that is not a whole number passes here and is left to the parser, which reports
            // it itself.
            if (result.Tokens is [var token] && int.TryParse(token.Value, out var number) && (number < 1 || number > most))
            {
                result.AddError($"{name} must be from 1 to {most}.");
            }
        });
        return option;
    }

    /// <summary>Gives the command these options and its action. A player who gets stuck fails it.</summary>
    public static Command Attach(Command command, Action<ParseResult, GameSetup> play)
    {
        var options = new BotOptions();
        Array.ForEach<Option>([options._seed, options._deck, options._level, options._otherAges, options._balance], command.Add);
        command.SetAction(parsed =>
        {
            try
            {
                // Reading the setup stands inside the try as well, so a faulty balance file ends
                // in the same StartupException as a stuck player.
                play(parsed, options.ReadSetup(parsed));
            }
            catch (Exception problem) when (problem is PlaytestException or ContentException)
            {
                throw new StartupException(problem.Message);
            }
        });
        return command;
    }

    private static string SwapFirstTwo(string timelines)
    {
        var list = JsonNode.Parse(timelines)!.AsArray();
        var first = list[0];
        // A JSON node may have one parent, so it has to leave the array before it is inserted
        // again. A, B, C becomes B, C and then B, A, C.
        list.RemoveAt(0);
        list.Insert(1, first);
        return list.ToJsonString();
    }

    private GameSetup ReadSetup(ParseResult parsed)
    {
        var content = new GameContent(name =>
        {
            // A file missing from the folder gives null, and so does a missing option; both fall
            // back to the shipped text.
            var tried = parsed.GetValue(_balance)?.GetFiles(name).SingleOrDefault();
            var text = tried is null ? GameContent.ReadShipped(name) : File.ReadAllText(tried.FullName);
            return name == TimelinesFile && parsed.GetValue(_otherAges) ? SwapFirstTwo(text) : text;
        });
        // Repeated cards count once, and those beyond the number of slots are dropped. An empty
        // deck leaves the save without a change.
        var deck = (parsed.GetValue(_deck) ?? []).Distinct().Take(DataGame.CardSlots).ToList();
        // A card's ID is its position in this list, so the order of the content must be kept.
        var cards = content.Records.CardDataHolder.ListCardData.Select(card => card.Type).ToList();
        return new GameSetup { Content = content, Seed = parsed.GetValue(_seed), Save = deck.Count == 0 ? null : Equip };

        void Equip(DataGame save)
        {
            // Makes room for the deck without taking away slots that the save already has.
            save.AmountSlotCardUnlock = Math.Max(save.AmountSlotCardUnlock, deck.Count);
            foreach (var (slot, type) in deck.Index())
            {
                save.CurrentCardSlot[slot] = cards.IndexOf(type);
                // The option counts levels from 1 and the save from 0, so --level 1 is stored as
                // 0.
                save.DataCards.Add(new DataCard { ID = cards.IndexOf(type), Level = parsed.GetValue(_level) - 1 });
            }
        }
    }
}
