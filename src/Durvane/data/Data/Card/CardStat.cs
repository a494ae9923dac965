namespace Durvane.Data.Card;

/// <summary>A card's effect: the share by which each of its levels raises a stat.</summary>
public sealed record CardStat(StatType StatType, float BaseStat)
{
    public float BoostAt(int level) => BaseStat * (level + 1);
}
