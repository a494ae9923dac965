/*
 * Supplies effect lists with very little in them, yet with an entry for each Shot and Impact, so
 * that a lookup by enum value finds one, and with five working skill factories.
 */
namespace Durvane.Content;

internal static class CastleEffects { public static IReadOnlyList<Emitter> Collapse { get; } = [new Emitter()]; }
internal static class Shots { public static IReadOnlyList<ArtifactTemplate> All { get; } = [.. Enum.GetValues<Shot>().Select(_ => new ArtifactTemplate(MoveType.Curve, 2, null))]; }
internal static class Impacts { public static IReadOnlyList<EffectTemplate> All { get; } = [.. Enum.GetValues<Impact>().Select(_ => new EffectTemplate([new Emitter()]))]; }
internal static class SkillLooks
{
    private static readonly AuraTemplate Aura = new(Sounds.Freeze, [new Emitter()]);

    /// <summary>
    /// Each call makes a new skill; the four aura skills share one template.
    /// </summary>
    public static IReadOnlyList<Func<Skill>> All { get; } = [() => new MeteoriteSkill(new(() => new Node(), [Vector3.Zero], new(4, 9), 1, Vector3.One)), () => new FreezeSkill(Aura), () => new StrongerSkill(Aura), () => new SpeedUpSkill(Aura), () => new GodShieldSkill(Aura)];
}
