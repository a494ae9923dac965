namespace Durvane.Content;

public static class EventBoss
{
    public static BossTemplate Template { get; } = new(
        StoneAge.Art.Units[2] with { BodyRadius = 1 },
        [.. Enumerable.Repeat(new BossAttack(StoneAge.Art.Units[2].Clips.Attack, WeaponSounds.BossPunch), 3)]);
}
