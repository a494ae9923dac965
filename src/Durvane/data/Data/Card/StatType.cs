namespace Durvane.Data.Card;

/// <summary>What a card raises. Battle reads the first five; the rest are only shown.</summary>
public enum StatType
{
    UnitDamageMultiplier,
    UnitHealthMultiplier,
    StrongholdHealth,
    FoodProduction,
    GoldGainedMultiplier,
    CriticalChance,
    CriticalDamage,
    BlockChance,
    ExtraGoldChance,
    FoodOnDeathChance,
    AdsBoostMultiplier,
    AttackSpeed,
    MovementSpeed,
    LifeSteal,
}
