namespace Durvane;

/// <summary>A card or skill that a summon gave, at the level that the player has it.</summary>
public sealed record SummonResult(string Name, Sprite Icon, Rarity Rarity, int Level, bool IsSkill);
