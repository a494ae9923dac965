namespace Durvane.Content;

public static class StoneAge
{
    private static readonly AnimationClip Still = new("Still", 1, loops: true);

    private static readonly UnitTemplate Unit = new(
        new Model("Unit", m => m.Rod(Paint.Team, Vector3.Zero, new(0, 1.1f, 0), 0.35f).Ball("#FFD2A6", new(0, 1.45f, 0), 0.42f)),
        new UnitClips(Still, Still, new AnimationClip("Attack", 0.7f).Event(0.43f, UnitClips.HitEvent), Still),
        WeaponSounds.Club,
        new NonEntity((int)Shot.Stone, (int)Impact.Blunt));

    public static AgeArt Art { get; } = new(
        (land, _) => land.Patch("#8ED45E", [new(-60, -60), new(60, -60), new(60, 60), new(-60, 60)]),
        new Model("Castle", m => m.Box(Paint.Team, new(0, 1.5f, 0), new(4, 3, 3.6f))),
        [Unit, Unit with { Category = UnitCategory.Range, BodyRadius = 0.4f }, Unit with { BodyRadius = 0.7f }]);
}
