/*
 * Tests the card screen: the order of the collection, filling and buying slots, levelling up, and
 * the bonus that equipped cards bring to a battle. Owning starts a game with the given cards and
 * opens the Gacha tab, and Open brings up the popup of one card. The tests then tap through the
 * screen and compare its texts with the saved record. Levels and slots are stored from 0 but shown
 * from 1.
 */
namespace Durvane.Tests;

public sealed class CardTests
{
    private const int Caveman = 0;
    private const int Soldier = 2;
    private const int Sheriff = 8;
    private const int Dragon = 26;

    [Fact]
    public void The_collection_lists_the_rarest_first_and_then_the_oldest()
    {
        // Soldier stands before Caveman in the save, so it must come first between those two
        // although its id is higher.
        using var game = Owning([Soldier, Sheriff, Caveman, Dragon]);
        Assert.Equal(["Card 26", "Card 8", "Card 2", "Card 0"], game.Shown<Card>().Select(tile => tile.Name));
    }

    [Fact]
    public void Cards_go_in_and_out_of_slots_by_popup_slot_and_one_touch()
    {
        using var game = Owning([Caveman, Soldier]);
        // Equip puts the card straight into the first slot. Tapping the empty second slot then
        // starts a choice, in which the card already equipped is marked.
        Open(game, Caveman).Tap("Equip").Tap("Card slot 2");
        Assert.True(game.Shows("Equipped highlight"));
        // Choosing the equipped card ends the choice without placing it twice and without opening
        // its popup.
        game.Tap($"Card {Caveman}");
        Assert.False(game.Shows("Equipped highlight") || game.Shows("Equip"));

        game.Tap("Card slot 2").Tap($"Card {Soldier}");
        Assert.Equal([Caveman, Soldier], game.Saved.CurrentCardSlot[..2]);
        // Tapping a filled slot empties it, and the cards behind it move up, so Soldier goes from
        // the second slot to the first. The kill before it shows that the slots had already been
        // saved.
        game.KillAndRestart().Tap("Gacha tab").Tap("Card slot 1");
        Assert.Equal([Soldier, -1], game.Saved.CurrentCardSlot[..2]);

        Assert.Equal("Unequip", Open(game, Soldier).TextOf("Equip"));
        game.Tap("Equip").Tap("Total boosts");
        Assert.Equal((-1, ""), (game.Saved.CurrentCardSlot[0], game.TextOf("Boost list")));
    }

    [Fact]
    public void Slots_are_bought_in_order_and_the_pages_follow_the_card()
    {
        using var game = Owning([Caveman, Soldier, Sheriff, Dragon], save =>
        {
            save.Gem = 1299;
            (save.CurrentCardSlot[0], save.CurrentCardSlot[1], save.CurrentCardSlot[2]) = (Caveman, Soldier, -1);
        });
        // Three taps on "Buy slot" buy only two slots, for 600 gems together. The third changes
        // neither the 699 gems left nor the count of 4.
        game.Tap("Previous slots").Tap("Buy slot").Tap("Next slots").Wait(0.3f).Tap("Buy slot").Tap("Buy slot");
        Assert.Equal((699, 4), (game.Saved.Gem, game.Saved.AmountSlotCardUnlock));
        Assert.Equal("Unlock Previous First", game.TextOf("Card slot 6"));
        // The second tap on "Next slots" finds the last page already open and must stay there.
        Assert.Equal("3/3", game.Tap("Next slots").Tap("Next slots").TextOf("Slot page"));
        Assert.Equal("1/3", game.Tap("Shop tab").Tap("Gacha tab").TextOf("Slot page"));

        Open(game, Sheriff).Tap("Equip");
        Open(game, Dragon).Tap("Equip").Wait(0.3f);
        // Sheriff fills the third slot, the last on page 1. Dragon goes into the fourth, so the
        // view must turn to page 2 by itself.
        Assert.Equal("2/3", game.TextOf("Slot page"));
        Assert.Equal(Dragon, game.Saved.CurrentCardSlot[3]);
        Assert.Equal(-1, game.Tap("Card slot 4").Saved.CurrentCardSlot[3]);
    }

    // The running totals are 0, 1, 2, 4 and 7.
    [Theory]
    [InlineData(2, 3, 2, 3, "Level 3 1/2")]
    [InlineData(2, 5, 3, 5, "Level 4 1/3")]
    [InlineData(3, 12, 4, 0, "Level 5 0/0")]
    public void A_level_up_keeps_the_running_total_until_the_top(int level, int pieces, int newLevel, int newPieces, string tile)
    {
        // Level 2 begins at a total of 2 and level 3 at 4, so 3 pieces show as 1/2 and buy
        // nothing. With 5 pieces the card rises and keeps all 5, shown as 1/3 because 5 - 4 = 1
        // and 7 - 4 = 3. At the top the pieces are set to 0.
        using var game = Owning([], save => save.DataCards.Add(new DataCard { ID = Caveman, Level = level, Piece = pieces }));
        Open(game, Caveman).Tap("Level up");
        Assert.Equal((newLevel, newPieces), (game.Saved.DataCards[0].Level, game.Saved.DataCards[0].Piece));
        Assert.Equal((tile, newLevel < 4), (game.TextOf($"Card {Caveman}"), game.Shows("Level up")));
        var reported = game.Platform.EventsNamed("upgrade_card").Select(sent => sent["card_level"]);
        // The event may be sent only when the level rose, so the refused case expects an empty
        // list.
        Assert.Equal(newLevel > level ? [$"{newLevel}"] : [], reported);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0.3f)]
    public void The_celebration_ends_on_the_new_level_even_when_sparks_are_late(float gameSpeed)
    {
        using var game = Owning([], save => save.DataCards.Add(new DataCard { ID = Caveman, Piece = 1 }));
        // The slower speed is set before the level up, so the whole celebration runs at it and
        // must still reach its end.
        Cheating.SetTimeScaleStatic(gameSpeed);
        Open(game, Caveman).Tap("Level up");
        Assert.Equal("Level 1", game.TextOf(nameof(PopupUpgradeCardAnimation)));
        game.WaitUntil(() => game.CanTap("Close celebration"));
        Assert.Contains("Level 2", game.TextOf(nameof(PopupUpgradeCardAnimation)));
        Assert.True(game.Tap("Close celebration").CanTap("Equip"));
    }

    [Fact]
    public void The_bonus_on_the_card_is_the_total_shown_and_what_the_next_battle_applies()
    {
        // The health without a bonus comes from a game of its own, which is over before the next
        // one starts, because the battle is reached through static references.
        var plainHealth = HealthInNextBattle(TestGame.Start());
        using var game = Owning([], save =>
        {
            save.DataCards.Add(new DataCard { ID = Soldier, Level = 3, Piece = 10 });
            save.CurrentCardSlot[0] = Soldier;
        });
        // The popup shows the bonus of the present level and, in brackets, that of the next. After
        // the level up the 60% stands alone, as there is no higher level.
        Assert.StartsWith("+48% <color=#0BCF07> (+60%)</color>", Open(game, Soldier).TextOf("Effect"));
        game.Tap("Level up").Wait(4).Tap("Close celebration");
        Assert.StartsWith("+60% <sprite", game.TextOf("Effect"));
        Assert.Matches("^60% .*Unit health$", game.Tap("Close card").Tap("Total boosts").Wait(0.3f).TextOf("Boost list"));

        // A bonus of 60% means 1.6 times the plain health. The call disposes the game, so it has
        // to be the last use of it.
        Assert.Equal(plainHealth * 1.6f, HealthInNextBattle(game.Tap("Close boosts").Tap("Battle tab")), 0.01f);
    }

    private static float HealthInNextBattle(TestGame game)
    {
        using (game)
        {
            // The unit is sent only after the battle has begun, so its stats are those of a
            // running fight with the equipped cards applied.
            game.Tap("Battle").WaitUntil(() => SceneReferences.Game.GameBegin);
            return Skirmish.Send(TypeEntity.Own, default).Stats.InitiationHealthPoint;
        }
    }

    private static TestGame Open(TestGame game, int card) => game.Tap($"Card {card}").Wait(0.1f);

    /// <summary>
    /// The cards are added before the change runs, so a test can put them into slots or, with an
    /// empty list, add cards with their own level and pieces.
    /// </summary>
    private static TestGame Owning(int[] cards, Action<DataGame>? change = null) => TestGame.Start(save =>
    {
        save.DataCards.AddRange(cards.Select(id => new DataCard { ID = id }));
        change?.Invoke(save);
    }).Tap("Gacha tab");
}
