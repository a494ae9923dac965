/*
 * Tests the rules over saved data: balancing formulas, equipping cards and skills, merging cards,
 * stat boosts and daily limits. Tests that need a certain save prepare it before the game starts,
 * act through Store or the static helpers, and then read the live or the saved data.
 */
namespace Durvane.Tests;

public sealed class DataManagerTests
{
    private static DataManager Store => SceneReferences.DataManager;

    [Fact]
    public void TheFormulasGiveTheirKnownValues()
    {
        using var game = TestGame.Start();
        int[] three = [0, 1, 2];
        // Upgrade costs grow by a factor of 1.2 a level and are rounded up: 30, 36, then 43.2
        // becomes 44.
        Assert.Equal([240, 288, 346], three.Select(level => Balancing.CastleHealthUpgradeCost(At(age: 1), level)));
        Assert.Equal([30, 36, 44], three.Select(level => Balancing.CastleHealthUpgradeCost(At(), level)));
        Assert.Equal([8, 10, 12], three.Select(level => Balancing.FoodProductionUpgradeCost(At(), level)));
        Assert.Equal([32, 39, 47], three.Select(level => Balancing.FoodProductionUpgradeCost(At(age: 2), level)));
        // Unlock costs rise by 3 and 8 a timeline and must not be rounded up from compound growth,
        // as 400 × 1.02 × 1.02 = 416.16 would then give 417.
        Assert.Equal([150, 153, 156], three.Select(timeline => Balancing.UnitUnlockCost(At(timeline), UnitOrder.Medium)));
        Assert.Equal([400, 408, 416], three.Select(timeline => Balancing.UnitUnlockCost(At(timeline), UnitOrder.Large)));
        Assert.Equal([96, 128, 160], three.Select(order => Balancing.CoinDropPerKill(At(battle: 1), (UnitOrder)order)));
        // Levels 15 and 16 are checked side by side because the castle's health follows another
        // formula from 16 on.
        Assert.Equal(32, Balancing.OwnCastleHealth(At(), 15));
        Assert.Equal(36.977, Balancing.OwnCastleHealth(At(), 16), 0.001);
        // The player's units get weaker by a factor of 1.1 from timeline 0 to 1.
        Assert.Equal(1.1 * Balancing.OwnHealthPoint(At(timeline: 1)), Balancing.OwnHealthPoint(At()), 1e-5);
        Assert.Equal(1.08 * 1.08 * 0.85 * 27, Balancing.EnemyHealthPoint(At(1, 2, 3)), 1e-4);
        Assert.Equal(1.08 * 27 * 500, Balancing.EnemyCastleHealth(At(1, 2, 3)), 0.01);

        // Boost and default stat are both 1, so the results show the formula alone.
        static FormularData At(int timeline = 0, int age = 0, int battle = 0) => new(timeline, age, battle, 1, 1);
    }

    // Whole inputs and level 0 prices, so that rounding up or down keeps the exact factor.
    [Theory]
    [InlineData(nameof(Balancing.EnemyHealthPoint), 4)]
    [InlineData(nameof(Balancing.EnemyDamage), 4)]
    [InlineData(nameof(Balancing.OwnHealthPoint), 4)]
    [InlineData(nameof(Balancing.OwnDamage), 4)]
    [InlineData(nameof(Balancing.UnitUnlockCost), 4)]
    [InlineData(nameof(Balancing.CastleHealthUpgradeCost), 4)]
    [InlineData(nameof(Balancing.FoodProductionUpgradeCost), 4)]
    [InlineData(nameof(Balancing.EnemyCastleHealth), 4)]
    [InlineData("OwnCastleHealth up to 15", 4)]
    [InlineData("OwnCastleHealth from 16", 4)]
    [InlineData(nameof(Balancing.CoinDropPerKill), 4)]
    [InlineData(nameof(Balancing.FoodProduction), 1)]
    [InlineData(nameof(Balancing.CoinDropPerCastleHit), 1)]
    [InlineData(nameof(Balancing.CoinEvolve), 1)]
    public void TheRemoteMultiplierScalesEveryFormulaButThree(string formula, float factor)
    {
        var stage = new FormularData(Timeline: 0, Age: 1, Battle: 2, Boost: 1.5f, StatDefault: 7);
        // Holds functions and not values, because the same formula is worked out once before and
        // once after the multiplier changes.
        var formulas = new Dictionary<string, Func<float>>
        {
            [nameof(Balancing.EnemyHealthPoint)] = () => Balancing.EnemyHealthPoint(stage),
            [nameof(Balancing.EnemyDamage)] = () => Balancing.EnemyDamage(stage, UnitOrder.Large),
            [nameof(Balancing.OwnHealthPoint)] = () => Balancing.OwnHealthPoint(stage),
            [nameof(Balancing.OwnDamage)] = () => Balancing.OwnDamage(stage, UnitOrder.Large),
            [nameof(Balancing.UnitUnlockCost)] = () => Balancing.UnitUnlockCost(stage, UnitOrder.Medium),
            [nameof(Balancing.CastleHealthUpgradeCost)] = () => Balancing.CastleHealthUpgradeCost(stage, 0),
            [nameof(Balancing.FoodProductionUpgradeCost)] = () => Balancing.FoodProductionUpgradeCost(stage, 0),
            [nameof(Balancing.EnemyCastleHealth)] = () => Balancing.EnemyCastleHealth(stage),
            ["OwnCastleHealth up to 15"] = () => Balancing.OwnCastleHealth(stage, 3),
            ["OwnCastleHealth from 16"] = () => Balancing.OwnCastleHealth(stage, 16),
            [nameof(Balancing.CoinDropPerKill)] = () => Balancing.CoinDropPerKill(stage, UnitOrder.Medium),
            [nameof(Balancing.FoodProduction)] = () => Balancing.FoodProduction(5),
            [nameof(Balancing.CoinDropPerCastleHit)] = () => Balancing.CoinDropPerCastleHit(stage, 100, 60),
            [nameof(Balancing.CoinEvolve)] = () => Balancing.CoinEvolve(1, 2),
        };
        using var game = TestGame.Start();
        // Has to be read before the remote value is set, as it is the yardstick for the factor.
        var plain = formulas[formula]();
        game.Platform.Remote["_valueMultiply"] = 4;
        RemoteConfigControl.Instance.FetchDataAsync();
        game.Step();
        // Without this check the rows with factor 1 would also pass if the new value had never
        // arrived.
        Assert.Equal(4, RemoteConfigControl.ValueMultiply);
        // The tolerance is a millionth of the plain value, so large and small results are held to
        // the same relative precision.
        Assert.Equal(factor * plain, formulas[formula](), plain * 1e-6f);
    }

    /// <summary>
    /// With a slot free, the card goes behind the others. With none free, it goes to the front and
    /// the last card drops out, so 1 2 becomes 9 1. A card already equipped leaves the list as it
    /// was.
    /// </summary>
    [Theory]
    [InlineData(2, "", "9", 0)]
    [InlineData(2, "1", "1 9", 1)]
    [InlineData(2, "1 2", "9 1", 1)]
    [InlineData(2, "1 9", "1 9", 0)]
    [InlineData(9, "1 2 3 4", "1 2 3 4 9", 4)]
    [InlineData(9, "0 1 2 3 4 5 6 7 8", "9 0 1 2 3 4 5 6 7", 0)]
    public void ACardTakesAFreeSlotOrPushesTheLastOut(int unlocked, string before, string after, int slot)
    {
        using var game = TestGame.Start(save =>
        {
            save.AmountSlotCardUnlock = unlocked;
            save.DataCards = [.. Enumerable.Range(0, 10).Select(id => new DataCard { ID = id })];
            save.CurrentCardSlot = [.. before.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)];
        });
        Assert.Equal(slot, Store.EquipCard(9));
        // Empty slots hold negative numbers, so reading stops at the first of them.
        Assert.Equal(after, string.Join(' ', game.Saved.CurrentCardSlot.TakeWhile(id => id >= 0)));
    }

    /// <summary>
    /// One skill fits at timeline 3, two at 4 and three at 6; -1 marks an empty slot. With two
    /// slots the four calls give 0, then 0 1, then 2 0, then 3 2: a skill that finds no room goes
    /// to the front and pushes the last out.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 3, -1, -1 })]
    [InlineData(4, new[] { 3, 2, -1 })]
    [InlineData(6, new[] { 3, 0, 1 })]
    public void TheTimelineDecidesHowManySkillsFit(int timeline, int[] slots)
    {
        using var game = TestGame.Start(save => save.CurrentTimeline = timeline);
        Array.ForEach([0, 1, 2, 3], Store.EquipSkill);
        Assert.Equal(slots, game.Data.CurrentSkillSlot);
    }

    [Fact]
    public void ACardListedTwiceIsMergedIntoItsFirstEntry()
    {
        using var game = TestGame.Start(save => save.DataCards = [new() { ID = 1, Level = 2 }, new() { ID = 1 }, new() { ID = 5 }]);
        Store.AddNewCard(1, out var isNew);
        // The level is expected to stay 2 below, so what GetDataCard hands out must not write
        // through to the save.
        Store.GetDataCard(1).Level = 4;
        Assert.False(isNew);
        Assert.Equal([new DataCard { ID = 1, Level = 2, Piece = 1 }, new DataCard { ID = 5 }], game.Data.DataCards);
    }

    /// <summary>
    /// A card counts its base stat once more than its level, hence 3 times for level 2 and once for
    /// level 0. With base stats of 0.1 the boost would be 1.3 × 1.1 - 1 = 0.43 and not the sum 0.4.
    /// Card 2 is owned but sits in no slot.
    /// </summary>
    [Fact]
    public void TheBoostsOfEquippedCardsMultiply()
    {
        using var game = TestGame.Start(save =>
            (save.DataCards, save.CurrentCardSlot) = ([new() { ID = 0, Level = 2 }, new() { ID = 1 }, new() { ID = 2 }], [0, 1]));
        var cards = SceneReferences.ScriptTableObjectReference.CardDataHolder.ListCardData;
        var damage = (1 + 3 * cards[0].EffectType.BaseStat) * (1 + cards[1].EffectType.BaseStat) - 1;
        Assert.Equal(damage, SceneReferences.GetStatModifiers(Data.Card.StatType.UnitDamageMultiplier), 1e-5);
        Assert.Equal(0, SceneReferences.GetStatModifiers(Data.Card.StatType.UnitHealthMultiplier));
    }

    /// <summary>
    /// Counted from noon, 12 hours is both the end of the gem wait and midnight, so both counters
    /// return to 0 there. At 11.9 hours, or with the clock set back 30 hours, they must keep their
    /// 2.
    /// </summary>
    [Theory]
    [InlineData(-30, 2, 2)]
    [InlineData(11.9, 2, 2)]
    [InlineData(12, 0, 0)]
    public void FreeGemsReturnAfterTwelveHoursAndExtraFoodAtMidnight(double hoursAfterNoon, int gemsTaken, int foodTaken)
    {
        using var game = TestGame.Start();
        // Runs once before the counters are set, so that whatever a new save resets on its first
        // check cannot wipe the 2 written next.
        CheckLimits();
        game.Data.CurrentGemGetByRewardAds = game.Data.CurrentFoodGetByRewardAds = 2;
        game.Calendar.AdjustTime(game.Calendar.GetUtcNow().AddHours(hoursAfterNoon));
        CheckLimits();
        Assert.Equal((gemsTaken, foodTaken), (game.Data.CurrentGemGetByRewardAds, game.Data.CurrentFoodGetByRewardAds));

        // The answers are dropped; the calls are made because asking is what brings the counters
        // up to date.
        static void CheckLimits()
        {
            Store.AbleGetGemByRewardAds();
            Store.AbleGetFoodByRewardAds();
        }
    }
}
