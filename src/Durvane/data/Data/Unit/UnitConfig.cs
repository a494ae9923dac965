namespace Durvane;

/// <summary>A unit's base values. Its range is measured between bodies, and its duration is the seconds from blow to blow.</summary>
public sealed record UnitConfig(
    string UnitName, float HealthPoint, float Damage, float AttackRange, float AttackDuration, UnitTemplate UnitPrefab, Sprite Icon);
