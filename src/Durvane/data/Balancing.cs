/*
 * Computes combat stats, prices and coin rewards from a battle's FormularData, keeping no state of
 * its own. Enemy strength triples with each battle and the player's with each age, while timelines
 * raise the enemy through Difficulty. Most results also scale with the remotely configured
 * Multiply, so they can change when that value does.
 */
namespace Durvane;

/// <summary>The economy and difficulty curves. The grouping of the products fixes their single-precision rounding.</summary>
public static class Balancing
{
    private const int CastleCurveLevel = 16;

    /// <summary>
    /// Indexed by age, so only 0 to 5 are valid. Enemies are weakened in the ages before the last.
    /// </summary>
    private static readonly float[] AgeDifficult = [0.8f, 0.825f, 0.85f, 0.9f, 0.95f, 1];

    private static float Multiply => RemoteConfigControl.ValueMultiply;

    /// <summary>
    /// Difficulty enters twice, so timelines count squared: 0.81 in timeline 0 and about 1.17 in
    /// timeline 1. EnemyCastleHealth applies it once.
    /// </summary>
    public static float EnemyHealthPoint(FormularData fd) =>
        Difficulty(fd) * AgeDifficult[fd.Age] * (Difficulty(fd) * (MathF.Pow(3, fd.Battle) * (Multiply * fd.StatDefault)));

    public static float EnemyDamage(FormularData fd, UnitOrder order) => Difficulty(fd) * AgeDifficult[fd.Age]
        * (MathF.Pow(3, fd.Battle) * (Difficulty(fd) * Multiply) * Cheating.GetDamageModifyEnemy(order)) * fd.StatDefault;

    public static float OwnHealthPoint(FormularData fd) =>
        MathF.Pow(3, fd.Age) * fd.Boost * (fd.Timeline == 0 ? 1.1f : 1) * fd.StatDefault * Multiply;

    public static float OwnDamage(FormularData fd, UnitOrder order) =>
        MathF.Pow(3, fd.Age) * fd.Boost * fd.StatDefault * (Multiply * Cheating.GetDamageModifyOwn(order));

    /// <summary>
    /// The cast drops any fraction. In timeline 0, age 1, with Multiply at 1, a Large unit costs 8
    /// × 400 = 3200 and the others 1200.
    /// </summary>
    public static int UnitUnlockCost(FormularData fd, UnitOrder order) =>
        (int)(MathF.Pow(1.02f, fd.Timeline) * (PowerOfEight(fd.Age) * (Multiply * (order == UnitOrder.Large ? 400 : 150))));

    /// <summary>
    /// Rounds up to whole coins: at age 0, level 2 and Multiply 1, 1.44 × 30 = 43.2 becomes 44.
    /// </summary>
    public static float CastleHealthUpgradeCost(FormularData fd, int level) =>
        MathF.Ceiling(PowerOfEight(fd.Age) * (MathF.Pow(1.2f, level) * Multiply * 30));

    public static float FoodProductionUpgradeCost(FormularData fd, int level) =>
        MathF.Ceiling(MathF.Pow(2, fd.Age) * (MathF.Pow(1.2f, level) * Multiply * 8));

    public static float EnemyCastleHealth(FormularData fd) => Difficulty(fd) * (MathF.Pow(3, fd.Battle) * (Multiply * 500));

    /// <summary>
    /// Linear up to level 15, then exponential. Before the age factor and Multiply, level 15 gives
    /// 32 and level 16 about 37, so the switch causes no drop.
    /// </summary>
    public static float OwnCastleHealth(FormularData fd, int level) =>
        MathF.Pow(3, fd.Age) * (level < CastleCurveLevel ? Multiply * (2f * level + 2) : MathF.Pow(1.2f, level) * (2 * Multiply));

    /// <summary>Food per second.</summary>
    public static float FoodProduction(int level) => 0.2f + 0.04f * level;

    /// <summary>
    /// Damage beyond healthPoint earns nothing: 50 damage against 20 health pays for 20.
    /// </summary>
    public static float CoinDropPerCastleHit(FormularData fd, float damage, float healthPoint) =>
        MathF.Min(damage, healthPoint) * MathF.Pow(2, fd.Battle) * fd.Boost;

    public static float CoinDropPerKill(FormularData fd, UnitOrder order) => PowerOfEight(fd.Battle)
        * order switch { UnitOrder.Small => 12, UnitOrder.Medium => 16, UnitOrder.Large => 20, _ => 0 } * Multiply;

    public static float CoinEvolve(int timeline, int age) =>
        (1 + 0.025f * timeline) * SceneReferences.ScriptTableObjectReference.EvolveCostAndRewards[age].Cost;

    public static float PowerOfEight(int exponent) => MathF.Pow(2, 3 * exponent);

    private static float Difficulty(FormularData fd) => 0.9f * MathF.Pow(1.2f, fd.Timeline);
}
