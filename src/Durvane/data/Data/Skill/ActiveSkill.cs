namespace Durvane;

/// <summary>A skill's id, which is also its place among the war factory's templates.</summary>
public enum ActiveSkill
{
    Meteorite,
    Freeze,
    Stronger,
    SpeedUp,
    GodShield,
}
