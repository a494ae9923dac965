/*
 * Spends the player's side income: mission rewards, shop offers, rush keys and gems. Each public
 * method opens the tab it needs and acts through the taps and waits of the other half of the
 * class, reading the saved data again as it goes. VisitShop and UseRushKeys bring rewards in,
 * while SpendGems turns gems into slots and cards and ends by levelling and equipping. The highest
 * rush stage still worth trying is remembered between calls.
 */
using Durvane.Data.Card;

namespace Durvane.Playtest;

// Earning gems and turning them into cards.
public sealed partial class Player
{
    private const int RushLossesPerDay = 2;

    /// <summary>
    /// It starts at the maximum so that the furthest stage wins the comparison at first. A defeat
    /// lowers it to one below the lost stage, and a later win does not raise it.
    /// </summary>
    private int _safeRushStage = int.MaxValue;

    public int Summons { get; private set; }

    private static CardDataHolder Cards => SceneReferences.ScriptTableObjectReference.CardDataHolder;

    /// <summary>
    /// A slot is worth buying while there are more cards than slots, up to the game's limit;
    /// otherwise gems go to summons.
    /// </summary>
    private bool WantsSlot => Data.AmountSlotCardUnlock < Math.Min(DataGame.CardSlots, Data.DataCards.Count);

    /// <summary>
    /// The price follows the same choice as the purchase in SpendGems, so the loop there must read
    /// it again after each buy.
    /// </summary>
    private float NextGemPrice => WantsSlot ? Cards.PriceUnlockSlot[Data.AmountSlotCardUnlock] : SummonOffer.TenCards.Price;

    public void ClaimMission()
    {
        if (SceneReferences.MissionManager.CurrentMission?.AbleGetReward() == true)
        {
            Open("Battle tab", CurrentUI.Battle);
            Tap("Mission");
        }
    }

    /// <summary>Takes the two one-time packs and what ads pay for, but none of the unlimited offers.</summary>
    public void VisitShop()
    {
        Open("Shop tab", CurrentUI.Shop);
        if (Store.IsStartPackOnSale && !Store.OwnsStartPack)
        {
            TakeOffer("Start Pack");
        }

        if (!Store.OwnsVipPack)
        {
            TakeOffer("VIP Pack");
        }

        TakeAll("Free Gems", AdAllowance.Gems);
        TakeAll("Free Coins", AdAllowance.Coins);
    }

    /// <summary>Uses the day's keys on the furthest stage, stepping back after a defeat.</summary>
    public void UseRushKeys()
    {
        Open("Dungeon tab", CurrentUI.Dungeon);
        var losses = 0;
        // Wins do not count towards the limit, so a winning player goes on until neither a free
        // nor a bought run is left.
        while ((RushKeys.HasFreeRun || RushKeys.CanBuyRun) && losses < RushLossesPerDay)
        {
            var furthest = RushStage.Furthest(Data).Index;
            var stage = Math.Min(furthest, _safeRushStage);
            // Rush wants the distance back from the furthest stage. With index 5 furthest and a
            // defeat there, the next try is stage 4, passed as 1.
            if (!Rush(furthest - stage).IsWon)
            {
                (_safeRushStage, losses) = (Math.Max(0, stage - 1), losses + 1);
            }
        }
    }

    /// <summary>Buys slots and tens of cards while the gems last, then levels all that it can and equips the best.</summary>
    public void SpendGems()
    {
        // Leaving here also skips EquipBestCards, so levels and equipment are looked at after a
        // purchase and not on every call.
        if (Data.Gem < NextGemPrice || !NavigationBar.IsPastFirstBattles)
        {
            return;
        }

        Open("Gacha tab", CurrentUI.Gacha);
        while (Data.Gem >= NextGemPrice)
        {
            if (WantsSlot)
            {
                BuySlot();
            }
            else
            {
                Tap("Summon card x10");
                Tap("Close reveal");
                Summons += SummonOffer.TenCards.Count;
            }
        }

        EquipBestCards();
    }

    /// <summary>
    /// Counts the thresholds that the pieces meet: three met gives level 2, as levels start at 0.
    /// The card's present level is the floor.
    /// </summary>
    private static int ReachableLevel(DataCard card) =>
        Math.Max(card.Level, Cards.UpgradeCardCountData.Count(level => level.Count <= card.Piece) - 1);

    // Effects multiply, so their logarithms add up.
    private static float Worth(DataCard card) => Cards.ListCardData[card.ID].Effects
        .Sum(effect => Weight(effect.StatType) * MathF.Log(1 + effect.BaseStat * (ReachableLevel(card) + 1)));

    private static float Weight(StatType stat) => stat switch
    {
        StatType.FoodProduction => 2,
        StatType.GoldGainedMultiplier => 0.4f,
        StatType.StrongholdHealth => 0.05f,
        _ => 1,
    };

    private void TakeAll(string offer, AdAllowance allowance)
    {
        // The allowance is read once and counted down here, so the number of offers taken does not
        // depend on how it changes during the ads.
        for (var left = allowance.Left; left > 0; left--)
        {
            TakeOffer(offer);
        }
    }

    private void BuySlot()
    {
        var screen = SceneReferences.UIManager.StateReferences.Gacha;
        // Whole division finds the page of the next slot to buy: with 4 slots to a page, index 9
        // lies on page 2.
        var page = Data.AmountSlotCardUnlock / BoxCardEquipObject.Slots;
        while (screen.GetBoxCardPage() != page)
        {
            Tap(screen.GetBoxCardPage() < page ? "Next slots" : "Previous slots");
            game.Wait(Glance);
        }

        Tap("Buy slot");
    }

    private void EquipBestCards()
    {
        // Cards are ranked by the level they can reach, not the one they have, so one with unused
        // pieces can displace a card that is levelled already.
        var best = Data.DataCards.OrderByDescending(Worth).Take(Data.AmountSlotCardUnlock).ToList();

        // The cards to take off come first, so that their slots are free for the others.
        foreach (var card in Data.DataCards.OrderBy(best.Contains).ToList())
        {
            // True both for a good card that is not equipped and for an equipped one that must go;
            // the same button serves both.
            var changesPlace = best.Contains(card) != Store.IsCardEquipped(card.ID);
            var levels = ReachableLevel(card) - card.Level;
            if (changesPlace || levels > 0)
            {
                game.Wait(Glance).ScrollTo($"Card {card.ID}");
                Tap($"Card {card.ID}");
                LevelUp(levels);
                Tap(changesPlace ? "Equip" : "Close card");
            }
        }
    }

    private void LevelUp(int levels)
    {
        for (var level = 0; level < levels; level++)
        {
            Tap("Level up");
            Tap("Close celebration");
        }
    }
}
