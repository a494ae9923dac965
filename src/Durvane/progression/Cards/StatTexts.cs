namespace Durvane;

/// <summary>How the cards' bonuses are written.</summary>
public static class StatTexts
{
    private static readonly Dictionary<StatType, string> Names = new()
    {
        [StatType.UnitDamageMultiplier] = "<sprite name=\"Swords\"> Unit damage",
        [StatType.UnitHealthMultiplier] = "<sprite name=\"Heart\"> Unit health",
        [StatType.StrongholdHealth] = "<sprite name=\"Emblem\"> Castle health",
        [StatType.FoodProduction] = "<sprite name=\"Food\"> Food production",
        [StatType.GoldGainedMultiplier] = "<sprite name=\"Coin\"> Coins gained",
        [StatType.CriticalChance] = "Critical chance",
        [StatType.CriticalDamage] = "Critical damage",
        [StatType.BlockChance] = "Block chance",
        [StatType.ExtraGoldChance] = "Extra coin chance",
        [StatType.FoodOnDeathChance] = "Food on death chance",
        [StatType.AdsBoostMultiplier] = "Ad rewards",
        [StatType.AttackSpeed] = "Attack speed",
        [StatType.MovementSpeed] = "Movement speed",
        [StatType.LifeSteal] = "Life steal",
    };

    /// <summary>A card's bonuses, one a line, and on request what each becomes at the next level.</summary>
    public static string Bonuses(CardDataConfig card, int level, bool withNextLevel) =>
        string.Join('\n', card.Effects.Select(effect =>
        {
            var next = withNextLevel ? $" <color=#0BCF07> (+{MathF.Floor(Percent(effect, level + 1))}%)</color>" : "";
            return $"+{Constant.ConvertNumber(Percent(effect, level), true)}%{next} {Names[effect.StatType]}";
        }));

    /// <summary>What the equipped cards add up to, one stat a line; empty if they add nothing.</summary>
    public static string TotalBoosts() =>
        string.Concat(Enum.GetValues<StatType>().Select(stat => AddStat(stat, $"% {Names[stat]}\n"))).TrimEnd();

    private static string AddStat(StatType statType, string label) =>
        SceneReferences.GetStringStatModifiers(statType) is > 0 and var amount ? Constant.ConvertNumber(amount) + label : "";

    // Single precision leaves some whole percentages a hair short, and flooring would then lose a point.
    private static float Percent(CardStat effect, int level) => MathF.Round(effect.BoostAt(level) * 100, 2);
}
