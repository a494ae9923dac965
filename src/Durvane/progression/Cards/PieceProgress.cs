namespace Durvane;

/// <summary>How far a card or skill is on the way to its next level. At the top level nothing is needed.</summary>
public readonly record struct PieceProgress(int Held, int Needed)
{
    public bool IsTopLevel => Needed == 0;

    public bool IsReady => !IsTopLevel && Held >= Needed;

    public float Fill => IsTopLevel ? 0 : (float)Held / Needed;

    /// <summary>A card's pieces are a running total, so those that earned its present level are left out.</summary>
    public static PieceProgress OfCard(int level, int piece)
    {
        var totals = SceneReferences.ScriptTableObjectReference.CardDataHolder.UpgradeCardCountData;
        return level < DataCard.MaxLevel
            ? new(piece - totals[level].Count, totals[level + 1].Count - totals[level].Count)
            : new(piece, 0);
    }

    public static PieceProgress OfSkill(int level, int piece)
    {
        var prices = SceneReferences.ScriptTableObjectReference.SkillUpgradeCountGoogleConfig.UpgradeCountPerLevel;
        return new(piece, level < DataSkill.MaxLevel ? prices[level + 1].Count : 0);
    }
}
