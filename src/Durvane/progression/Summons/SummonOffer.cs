namespace Durvane;

/// <summary>A number of summons and their price, in gems for cards and in blue points for skills.</summary>
public sealed record SummonOffer(int Count, int Price, bool IsSkill)
{
    public static readonly SummonOffer OneCard = new(1, 200, IsSkill: false);
    public static readonly SummonOffer TenCards = new(10, 1800, IsSkill: false);
    public static readonly SummonOffer OneSkill = new(1, 8, IsSkill: true);
    public static readonly SummonOffer TenSkills = new(10, 76, IsSkill: true);

    public bool IsAffordable =>
        (IsSkill ? SceneReferences.DataManager.Data.BluePoint : SceneReferences.DataManager.Data.Gem) >= Price;
}
