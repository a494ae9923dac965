/*
 * Triggers and boxes are placed in the world, and either the contact notes from played frames or
 * the result of a ray is checked. Place makes a Zone that writes its contacts to the diary and may
 * then run an action, so a test can hide a trigger in the middle of contact handling. Layers
 * decide which triggers may meet and which boxes a ray can find.
 */
namespace Durvane.Tests;

public sealed class TriggerAndRayTests : BareScene
{
    [Fact]
    public void TriggersOfMeetingLayersAreToldOnceOfEachBeginningAndEnd()
    {
        Scene.Physics.LetMeet(1, 2);
        // The friend overlaps the guard but shares its layer, and only layers 1 and 2 meet. The
        // radii of guard and foe add up to 3.5, so a distance of 3.6 is still too far.
        var guard = Place("guard", layer: 1, radius: 3, z: 0);
        Place("friend", layer: 1, radius: 0.1f, z: -1);
        var foe = Place("foe", layer: 2, radius: 0.5f, z: 3.6f);
        Assert.Equal("", Play());

        // A height of 9 makes no difference: only the distance of 3.4 along the ground counts. At
        // (2, 3.4) it is about 3.9 and the contact ends.
        foe.Position = new Vector3(0, 9, 3.4f);
        Assert.Equal("guard meets foe, foe meets guard", Play(1));
        foe.Position = new Vector3(2, 0, 3.4f);
        Assert.Equal("guard loses foe, foe loses guard", Play(1));

        guard.Position = Vector3.UnitZ;
        // The guard's move brings the two about 3.1 apart, and the notes of that meeting are
        // dropped here.
        Play();
        foe.Destroy();
        Assert.Equal("guard loses foe", Play(1));
    }

    [Theory]
    [InlineData("first", "first", "first meets second, second meets third, third meets second")]
    [InlineData("first", "second", "first meets second, first loses second")]
    [InlineData("second", "first", "first meets second, second meets first, second loses first, second meets third, third meets second")]
    public void ATriggerMayBeHiddenByAContact(string hider, string hidden, string told)
    {
        Scene.Physics.LetMeet(1, 1);
        // Radii of 0.6 reach across the gap of 1 between neighbours but not the 2 between first
        // and third. A trigger hidden by a callback is told nothing more, and one that was never
        // told of a meeting is not told of its end.
        var zones = new[] { "first", "second", "third" }.Select((name, z) => Place(name, 1, 0.6f, z)).ToDictionary(zone => zone.Name);
        zones[hider].Met = () => zones[hidden].Active = false;

        Assert.Equal(told, Play(1));
    }

    [Theory]
    [InlineData(0, 1, 20, 1, 4f)]
    [InlineData(0, 1, 20, 2, 1f)]
    [InlineData(0, 1, 3.9f, 1, null)]
    [InlineData(0, -1, 20, 1, null)]
    [InlineData(1.1f, 1, 20, 1, null)]
    public void ARayFindsTheNearestShownBoxOfItsLayer(float x, float heading, float length, int layer, float? expected)
    {
        // Each box reaches 1 to either side of its centre, so the one at 5 is hit at 4. The
        // farther box is added first and a hidden one stands nearer, so neither order nor a hidden
        // box may decide.
        foreach (var (z, boxLayer, shown) in new[] { (9, 1, true), (5, 1, true), (3, 1, false), (2, 2, true) })
        {
            Scene.World.Add(new BoxCollider(new Vector3(2), boxLayer) { Position = z * Vector3.UnitZ, Active = shown });
        }

        var hits = Scene.Physics.Raycast(x * Vector3.UnitX, heading * Vector3.UnitZ, length, layer, out var distance);

        Assert.Equal(expected, hits ? distance : null);
    }

    private Zone Place(string name, int layer, float radius, float z) =>
        Scene.World.Add(new Zone(radius, Note) { Name = name, Layer = layer, Position = z * Vector3.UnitZ });

    private sealed class Zone(float radius, Action<string> note) : Trigger(radius)
    {
        public Action? Met { get; set; }

        protected override void OnContactBegin(Trigger other)
        {
            note($"{this} meets {other}");
            Met?.Invoke();
        }

        protected override void OnContactEnd(Trigger other) => note($"{this} loses {other}");
    }
}
