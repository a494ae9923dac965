namespace Durvane;

/// <summary>What a new unit is given. Its attack speed is in attacks per second.</summary>
public readonly record struct InitStatEntityData(
    float WalkSpeed,
    Vector3 Scale,
    float InitiationHealthPoint,
    float AttackDamage,
    float AttackSpeed,
    float AttackRange,
    TypeEntity TypeEntity,
    UnitOrder UnitOrder,
    Color ColorEntity);
