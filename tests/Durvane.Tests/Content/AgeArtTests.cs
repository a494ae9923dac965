/*
 * Checks the art of the ages, the boss and strewn scenery by reading clips and built meshes,
 * without drawing them. The tests that take an age run once for each id in AgeCatalog.ById, so a
 * new age is covered with no change here. The boss's attacks and the strewn forest have a test of
 * their own.
 */
using Durvane.Content;

namespace Durvane.Tests;

public class AgeArtTests
{
    public static TheoryData<string> Ages => [.. AgeCatalog.ById.Keys];

    [Theory]
    [MemberData(nameof(Ages))]
    public void UnitsStrikeOnceAndOnTimeAndLoopTheRest(string age)
    {
        foreach (var clips in AgeCatalog.ById[age].Units.Select(unit => unit.Clips))
        {
            var hit = Assert.Single(clips.Attack.Events, fired => fired.Name == UnitClips.HitEvent);
            // An event's time is a share of its clip, so it is first multiplied out: in a clip of
            // 1.2 seconds, a hit at 0.25 falls at 0.3.
            Assert.Equal(0.3f, hit.Time * clips.Attack.Duration, 0.02f);
            Assert.True(clips.Idle.Loops && clips.Walk.Loops && clips.Victory.Loops && !clips.Attack.Loops);
        }
    }

    [Theory]
    [MemberData(nameof(Ages))]
    public void UnitsAndCastlesShowTheirSide(string age)
    {
        var art = AgeCatalog.ById[age];
        // The Graveyard's units are left out, so there the castle alone must carry a team paint.
        var sided = age == "Graveyard" ? [art.Castle] : art.Units.Select(unit => unit.Model).Append(art.Castle);
        Assert.All(sided, model => Assert.Contains(model.Mesh.Paints, paint => paint == Paint.Team || paint == Paint.TeamDark));
    }

    [Theory]
    [MemberData(nameof(Ages))]
    public void SceneryBuildsInEverySeason(string age)
    {
        foreach (var season in Enum.GetValues<Season>())
        {
            var mesh = new Model(age, shaper => AgeCatalog.ById[age].Scenery(shaper, season)).Mesh;
            Assert.NotEmpty(mesh.GroundIndices);
            // One NaN or infinite coordinate makes the squared length non-finite too, so a single
            // check covers X, Y and Z.
            Assert.DoesNotContain(mesh.Vertices, vertex => !float.IsFinite(vertex.Position.LengthSquared()));
        }
    }

    [Fact]
    public void EveryBossAttackShowsStrikesAndEndsInOneSecond() => Assert.All(EventBoss.Template.Attacks, attack =>
    {
        Assert.Equal(1, attack.Clip.Duration);
        // The whole list is compared, so an extra, missing or misplaced event fails.
        Assert.Equal([UnitClips.VisualEffectEvent, UnitClips.HitEvent, UnitClips.EndEvent],
            attack.Clip.Events.Select(cue => cue.Name));
    });

    [Fact]
    public void StrewnPropsKeepOffTheLane()
    {
        var forest = Landscape.Of(land => land.Cluster(Vector2.Zero, 14, 200, land.Pine(Palette.Pine)));
        var mesh = new Model("Forest", shaper => forest(shaper, Season.Summer)).Mesh;

        // An empty mesh would pass the check below without proving anything.
        Assert.NotEmpty(mesh.Vertices);
        Assert.DoesNotContain(mesh.Vertices, vertex => MathF.Abs(vertex.Position.X) < 3.4f && MathF.Abs(vertex.Position.Z) < 10);
    }
}
