/*
 * Opens the summon screen on a chosen save and taps through to its reveals, popups and skill tab.
 * Open starts the game and goes to the Gacha tab; most stages hand it Collector, which fills the
 * save with cards, skills and gems before the game starts. LevelUp and SummonUntilGrand carry on
 * from there for the stages that need a level gained or a high rarity drawn.
 */
using Durvane.Content;
using Durvane.Data.Card;

namespace Durvane.Playtest;

/// <summary>The summon screen with its reveals and popups.</summary>
internal static class CardStages
{
    /// <summary>
    /// Serves both as a card ID in the save and as the number in the button name "Card 26", so the
    /// two must agree.
    /// </summary>
    private const int Dragon = 26;

    public static IEnumerable<Stage> All =>
    [
        new("cards-empty", () => Open(save => save.Gem = 240)),
        new("cards-full", () => Open(Collector)),
        new("cards-full-no-banner", () =>
            Open(Collector + (save => save.NoAds = true)).Tap("Next slots").ScrollTo("Card 3").Wait(0.3f)),
        new("cards-pick", () => Open(Collector).Tap("Next slots").Wait(0.3f).Tap("Card slot 4")),
        new("cards-skills-empty", () => Open(save => save.CurrentTimeline = 2).Tap("Skills tab")),
        new("cards-skills", () => Open(Collector).Tap("Skills tab")),
        new("cards-reveal-one", () => Open(Collector).Tap("Summon card x1").Wait(0.6f)),
        new("cards-reveal-grand", () => SummonUntilGrand("Summon card x1")),
        new("cards-reveal-ten", () => SummonUntilGrand("Summon card x10").Wait(2.6f)),
        new("cards-reveal-skills", () => Open(Collector).Tap("Skills tab").Tap("Summon skill x10").Wait(4)),
        new("cards-detail", () => Open(Collector).Tap($"Card {Dragon}").Wait(0.3f)),
        new("cards-skill-detail", () => Open(Collector).Tap("Skills tab").Tap("Skill slot 1").Wait(0.3f)),
        new("cards-celebration", () => LevelUp().Wait(0.8f)),
        new("cards-celebration-end", () => LevelUp().Wait(3)),
        new("cards-rates", () => Open(Collector).Tap("Summon rates").Wait(0.3f)),
        new("cards-boosts", () => Open(Collector).Tap("Total boosts").Wait(0.3f)),
    ];

    /// <summary>Owns every card and skill, and has gems to spare.</summary>
    public static Action<DataGame> Collector => save =>
    {
        var cards = GameContent.Standard.Records.CardDataHolder;
        (save.Gem, save.BluePoint, save.CurrentTimeline, save.AmountSlotCardUnlock) = (50_000, 120, 4, 4);
        // A card's ID is its position in the list, and levels cycle from 0 to 4 by ID. Below the
        // top level a card holds at least the count listed for its level: card 26 has level 1 and
        // 26 % 3 = 2 pieces beyond it, which lets LevelUp press its button.
        save.DataCards.AddRange(cards.ListCardData.Select((_, id) => new DataCard
        {
            ID = id,
            Level = id % 5,
            Piece = id % 5 == DataCard.MaxLevel ? 0 : cards.UpgradeCardCountData[id % 5].Count + id % 3,
        }));
        save.DataSkills.AddRange(Enum.GetValues<ActiveSkill>()
            .Select(id => new DataSkill { ID = (int)id, Level = 3 * (int)id, Piece = 1 }));
        (save.CurrentCardSlot[0], save.CurrentCardSlot[1], save.CurrentCardSlot[2]) = (Dragon, 21, 20);
        save.CurrentSkillSlot[0] = (int)ActiveSkill.Meteorite;
    };

    /// <summary>
    /// Takes a delegate so that saves can be chained: Collector + another runs Collector first, and
    /// the second can then override it.
    /// </summary>
    private static TestGame Open(Action<DataGame> save) => TestGame.Start(save).Tap("Gacha tab").Wait(0.4f);

    private static TestGame LevelUp() => Open(Collector).Tap($"Card {Dragon}").Wait(0.3f).Tap("Level up");

    /// <summary>
    /// Repeats the summon until a shown card is Epic or higher, so the number of rounds depends on
    /// the draws and Collector's gems pay for them. With no card shown TrueForAll is true, which
    /// counts as another miss. The reveal must be closable before it is closed, and closed before
    /// the button is tapped again.
    /// </summary>
    private static TestGame SummonUntilGrand(string button)
    {
        var game = Open(Collector).Tap(button);
        while (game.Shown<CardGacha>().TrueForAll(card => card.GetTypeCard() < Rarity.Epic))
        {
            game.WaitUntil(() => game.CanTap("Close reveal")).Tap("Close reveal").Tap(button);
        }

        return game;
    }
}
