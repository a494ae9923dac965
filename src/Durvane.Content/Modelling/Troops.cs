namespace Durvane.Content;

/// <summary>Makes unit templates of the three builds.</summary>
public static class Troops
{
    public static UnitTemplate Small(string name, Action<Shaper> build, AnimationClip attack, AudioClip sound, Impact impact) =>
        new(new Model(name, build), Clips.Soldier(attack), sound, new NonEntity(0, (int)impact));

    public static UnitTemplate Medium(string name, Action<Shaper> build, AnimationClip attack, AudioClip sound, Impact impact) =>
        Small(name, build, attack, sound, impact) with { BodyRadius = 0.4f };

    public static UnitTemplate Large(string name, Action<Shaper> build, UnitClips clips, AudioClip sound, Impact impact) =>
        new(new Model(name, build), clips, sound, new NonEntity(0, (int)impact)) { BodyRadius = 0.7f, Height = 2.7f };

    /// <summary>Makes it a ranged unit, whose shots leave <paramref name="muzzle"/> or else its chest.</summary>
    public static UnitTemplate Shooting(this UnitTemplate unit, Shot shot, Vector3? muzzle = null) => unit with
    {
        Category = UnitCategory.Range,
        NonEntity = unit.NonEntity with { ArtifactIndex = (int)shot },
        AttackPoint = muzzle ?? unit.AttackPoint,
    };

    /// <summary>Has an archer carry the bow across the chest, where it shows from behind too.</summary>
    public static UnitTemplate BowAcrossChest(this UnitTemplate unit)
    {
        foreach (var clip in new[] { unit.Clips.Idle, unit.Clips.Walk })
        {
            clip.Sway(Rig.LeftArm, new(5, 0, 0), new(-20, 85, 0)).Sway(Rig.LeftHand, default, new(60, 0, 0));
        }

        return unit;
    }

    /// <summary>Call it last. A shot bursts one unit above the ground, so it needs a wider radius to cover as much of it.</summary>
    public static UnitTemplate Splashing(this UnitTemplate unit) =>
        unit with { Splash = new Splash(unit.Category == UnitCategory.Range ? 1.56f : 1.2f, 0.25f) };
}
