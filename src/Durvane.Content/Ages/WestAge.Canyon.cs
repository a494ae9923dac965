/*
 * Lays out a desert canyon with a railway and supplies the pieces that stand in it. Canyon paints
 * the ground, lays the track, then places each landmark by handing its builder a Shaper that Put
 * has already moved and turned. Saguaro and BarrelCactus work differently: they return a Prop
 * whose drawing code runs when the landscape builds it, so one value can serve many clusters.
 * Builders that take the Landscape use it for snow and foliage colours; the others need only the
 * Shaper.
 */
namespace Durvane.Content;

public static partial class WestAge
{
    /// <summary>
    /// The track's x position, shared by the gravel bed, the ties and rails, and the train, so the
    /// whole line moves together.
    /// </summary>
    private const float Railway = -7;
    private static readonly Color RedRock = "#D5683E";
    private static readonly Color Soot = "#43405A";

    private static void Canyon(Landscape land)
    {
        land.Ground("#EDA868")
            .Road(land.Soil("#C9916A"), 2.2f, new(Railway, -24), new(Railway, -4), new(Railway, 10), new(Railway, 30))
            .Lane("#F6D49A");
        // Along centres its copies on the frame: 54 ties at 0.75 span 39.75, just short of the
        // 42-long rails, which are centred at the same point.
        land.Shaper.At(Railway, 0, 4).Along(54, new(0, 0, 0.75f), tie => tie.Plot(Palette.DarkWood, Vector2.Zero, new(1.8f, 0.3f)))
            .BothSides(side => side.Box(Palette.Steel, new(0.55f, 0.05f, 0), new(0.13f, 0.1f, 42)));
        Train(land, land.Put(new(Railway, 0.5f), 1.5f, 180));
        // The size given to Put and the mesa's radius are separate and have to be kept close. The
        // foot spreads to 1.12 times the radius, so 3.6 needs about 4.03 and Put gets 4.
        Mesa(land, land.Put(Field.Spot(14, 25), 4), 3.6f, 5);
        Mesa(land, land.Put(Field.Spot(38, 18), 2.2f, 30), 1.9f, 5.6f);
        Mesa(land, land.Put(Field.Spot(68, 9), 3.6f, 10), 3.3f, 3.2f);
        Mesa(land, land.Put(Field.Spot(0, 35), 1.6f, 50), 1.5f, 2.4f);
        Mesa(land, land.Put(Field.Spot(92, 90), 4, 20), 3.8f, 4);
        Mesa(land, land.Put(Field.Spot(8, 94), 3, 40), 2.8f, 3.4f);
        WaterTower(land, land.Put(Field.Spot(57, 20), 1.5f));
        Wagon(land.Put(Field.Spot(78, 61), 3.2f, 200));
        Skull(land.Put(Field.Spot(47, 63), 0.8f, 150));
        land.Put(Field.Spot(66, 67), 1).Fire(1.1f).Around(6, side => side.Ball(Palette.Rock, new(0, 0.1f, 0.55f), 0.22f, 4, true));
        var (cactus, rock) = (Saguaro(land), land.Rock(RedRock, 0.8f));
        land.Fence(Palette.Wood, new(5.3f, 1.5f), new(5.3f, 6.8f))
            .Cluster(Field.Spot(96, 58), 2.5f, 2, cactus).Cluster(Field.Spot(18, 77), 3.5f, 2, cactus)
            .Cluster(Field.Spot(97, 20), 2.5f, 2, cactus)
            .Cluster(Field.Spot(55, 79), 4, 2, cactus).Cluster(Field.Spot(26, 31), 2, 1, cactus)
            .Cluster(Field.Spot(2, 54), 2, 1, cactus)
            .Cluster(Field.Spot(92, 69), 2.5f, 4, rock).Scatter(5, 1, cactus).Scatter(24, 2, rock, BarrelCactus(land))
            .Scatter(60, 2, land.Tuft("#E0B858"));
    }

    private static void Mesa(Landscape land, Shaper at, float radius, float height)
    {
        // The profiles below are written for a unit mesa and stretched here, so heights are
        // fractions: with height 5, the band from 0.25 to 0.52 spans 1.25 to 2.6. Depth is 0.88 of
        // the width, which makes the plan slightly oval.
        var strata = at.Scaled(radius, height, radius * 0.88f);
        // Each band starts at the height where the last one ends. The radius jumps from 0.66 back
        // to 0.72 at 0.9, which gives the cap its overhang.
        strata.Lathe(RedRock.Lighter(0.15f), [new(1.12f, 0), new(0.8f, 0.25f)], 7, true)
            .Lathe(RedRock, [new(0.78f, 0.25f), new(0.73f, 0.52f)], 7, true)
            .Lathe("#F5BE88", [new(0.73f, 0.52f), new(0.72f, 0.62f)], 7, true)
            .Lathe(RedRock.Darker(0.1f), [new(0.72f, 0.62f), new(0.66f, 0.9f)], 7, true)
            .Lathe(RedRock, [new(0.72f, 0.9f), new(0.7f, 0.99f)], 7, true)
            .Lathe(land.Snowed("#F0A070"), [new(0.7f, 0.99f), new(0.62f, 1.02f)], 7, true);
        // A lower buttress in the same stretched frame, so it stays at 0.58 of the mesa's height
        // whatever the size.
        strata.At(0.72f, 0, 0.35f).Lathe(RedRock, [new(0.36f, 0), new(0.24f, 0.55f)], 5, true)
            .Lathe(land.Snowed("#F0A070"), [new(0.24f, 0.55f), new(0.2f, 0.58f)], 5, true);
    }

    /// <summary>
    /// The engine points along +z with its cars behind at negative z; Canyon turns the whole train
    /// by 180 degrees.
    /// </summary>
    private static void Train(Landscape land, Shaper at)
    {
        (Color green, Color red) = ("#2F9468", "#D8483C");
        at.Box(Soot, new(0, 0.65f, 0), new(1.2f, 0.3f, 4)).Rod(green, new(0, 1.4f, -0.6f), new(0, 1.4f, 1.4f), 0.62f, sides: 8)
            .Rod(Soot, new(0, 1.4f, 1.4f), new(0, 1.4f, 1.95f), 0.65f, sides: 8)
            .Rod(Palette.Lamplight, new(0, 1.45f, 1.9f), new(0, 1.45f, 2.1f), 0.27f)
            .At(0, 1.4f, 0.4f).Along(2, new(0, 0, 1), hoop => hoop
                .Rod(Palette.Gold, Vector3.Zero, new(0, 0, 0.12f), 0.66f, sides: 8));
        // The cab window box is 1.54 wide against a 1.5 cab but shorter front to back, so it shows
        // only on the sides. The plume starts 1.25 above the funnel's foot, right at its top.
        at.Dome(Palette.Gold, new(0, 1.95f, 0.4f), new(0.3f, 0.5f, 0.3f)).Box(red, new(0, 0.45f, 2.2f), new(1.6f, 0.7f, 1.1f), 0.4f)
            .Box(red, new(0, 1.65f, -1.25f), new(1.5f, 1.7f, 1.4f))
            .Box(Palette.Lamplight, new(0, 1.95f, -1.25f), new(1.54f, 0.55f, 0.75f))
            .Box(land.Snowed(Soot), new(0, 2.6f, -1.25f), new(1.8f, 0.2f, 1.8f), 0.85f)
            .At(0, 1.9f, 1.5f).Lathe(Soot, [new(0.22f, 0), new(0.22f, 0.5f), new(0.55f, 1), new(0.4f, 1.25f)], 8, true)
            .At(0, 1.25f, 0).Turned(0, -70, 0).Plume(Palette.Linen);
        // Wheel centres lie 0.05 above the wheel radius (0.65 for 0.6, 0.45 for 0.4), so a new
        // size needs a new height too.
        at.BothSides(side => side.Wheel(new(0.8f, 0.65f, -1.1f), 0.6f, Soot, red, Palette.Gold)
            .Wheel(new(0.72f, 0.45f, 0.2f), 0.4f, Soot, red, Palette.Gold)
            .Wheel(new(0.72f, 0.45f, 1.15f), 0.4f, Soot, red, Palette.Gold));
        // The cars are centred at z -3.6 and -6.4. The front coupling spans -2.7 to -1.9 and so
        // overlaps the engine frame, which ends at -2. Car wheels exist only at x -0.72, the side
        // that the half turn in Canyon brings round to face the field; another heading would show
        // the bare side.
        at.At(0, 0, -5).Along(2, new(0, 0, 2.8f), car => car.Box(green, new(0, 1, 0), new(1.3f, 0.9f, 2.2f), 1.1f)
            .Dome(Palette.Gold, new(0, 1.45f, 0), new(0.62f, 0.5f, 1.05f), 7, true)
            .Box(Soot, new(0, 0.65f, 1.3f), new(0.2f, 0.15f, 0.8f))
            .Along(2, new(0, 0, 1.3f), axle => axle.Wheel(new(-0.72f, 0.42f, 0), 0.36f, Soot, red, Palette.Gold)));
    }

    /// <summary>
    /// The hoops and roof are drawn in a frame raised to 2.8, so the roof's 0.8 is really 3.6, the
    /// top of the tank, and the hoops lie at 2.45 and 3.15.
    /// </summary>
    private static void WaterTower(Landscape land, Shaper at) => at
        .Around(4, side => side.Rod(Palette.DarkWood, new(0.9f, 0, 0.9f), new(0.65f, 2.2f, 0.65f), 0.12f, sides: 4)
            .Rod(Palette.Wood, new(-0.85f, 0.3f, 0.85f), new(0.68f, 1.9f, 0.68f), 0.07f, sides: 4))
        .Lathe(Palette.Wood.Lighter(0.15f), [new(1.15f, 2.1f), new(1.1f, 3.6f)], 10, true)
        .At(0, 2.8f, 0).Along(2, new(0, 0.7f, 0), hoop => hoop.Lathe(Soot, [new(1.17f, -0.05f), new(1.17f, 0.05f)], 10))
        .Lathe(land.Snowed("#8C98A8"), [new(1.3f, 0.8f), new(0, 1.5f)], 10, true);

    /// <summary>
    /// The dark inner arch is smaller than the canvas but 0.1 longer, so its ends show as the
    /// openings of a cover that is in fact solid. The bows are slightly larger than the canvas and
    /// lie over it.
    /// </summary>
    private static void Wagon(Shaper at) => at.Box(Palette.Wood, new(0, 0.95f, 0.15f), new(1.5f, 0.6f, 3.1f))
        .Rod(Palette.DarkWood, new(0, 0.7f, 1.6f), new(0, 0.05f, 3), 0.08f, sides: 4)
        .BothSides(side => side.Along(2, new(0, 0, 1.8f), axle => axle
            .Wheel(new(0.88f, 0.58f, 0), 0.58f, Palette.DarkWood, Palette.Straw, Palette.DarkWood)))
        .At(0, 1.25f, -0.1f).Arch(Palette.Linen, 1.7f, 1.45f, 2.5f).Arch(Palette.DarkWood, 0.95f, 1.05f, 2.6f)
        .Along(4, new(0, 0, 0.75f), bow => bow.Arch("#DCCDB4", 1.78f, 1.5f, 0.1f));

    private static void Skull(Shaper at) => at.Turned(60, 0, 0).Box(Palette.Bone, new(0, 0.1f, -0.2f), new(0.6f, 0.9f, 0.3f), 0.55f)
        .BothSides(side => side
            .Tube(Palette.Bone, [new(0.2f, -0.25f, -0.25f), new(0.7f, -0.25f, -0.35f), new(0.9f, -0.5f, -0.7f)], 0.12f, 0.02f)
            .Box(Palette.Ink, new(0.14f, -0.05f, -0.32f), new(0.14f, 0.18f, 0.08f)));

    /// <summary>
    /// The first two numbers are the prop's radius and height. The arms reach 0.85 + 0.22 = 1.07,
    /// inside the 1.15 radius; lengthening them means raising it.
    /// </summary>
    private static Prop Saguaro(Landscape land) => new(1.15f, 2.6f, at =>
    {
        var green = land.Foliage("#4FB060", evergreen: true);
        Limb(at, 0.34f, 2.4f);
        foreach (var (turn, elbow) in new[] { (0, 0.85f), (120, 1.3f), (240, 1.05f) })
        {
            // The arm keeps its turned frame so the upright limb can be set at its end. The limb
            // begins at -0.08, below the rod's end, which hides the joint.
            var arm = at.Turned(0, turn, 0).At(0, elbow, 0).Rod(green, Vector3.Zero, new(0.85f, 0.1f, 0), 0.2f, sides: 4);
            Limb(arm.At(0.85f, -0.08f, 0), 0.22f, 0.8f);
        }

        // Shared by trunk and arms; the dome has the limb's own radius, so the snow-tinted cap
        // fits at any size.
        void Limb(Shaper root, float radius, float height) => root
            .Lathe(green, [new(radius * 0.9f, 0), new(radius, height)], 6, true)
            .Dome(land.Snowed(green.Lighter(0.15f)), new(0, height, 0), new(radius), 6);
    });

    private static Prop BarrelCactus(Landscape land) => new(0.4f, 0.6f, at => at
        .Ball(land.Foliage("#6CB85C", evergreen: true), new(0, 0.25f, 0), 0.36f, 6, true)
        .Cone(land.Snowed("#FF6FA0"), new(0, 0.72f, 0), new(0, 0.5f, 0), 0.16f, 5));
}
