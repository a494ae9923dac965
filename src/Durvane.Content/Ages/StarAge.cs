/*
 * Builds the models of a space-themed age and bundles them in Art, which passes the builder
 * methods on as delegates and itself runs only the troop and clip setup. A builder receives a
 * Shaper and chains shapes onto it instead of returning a mesh. At and Turned yield a moved
 * drawing frame and leave the one they were called on in place, so a chain continues in its latest
 * frame while a new statement on m starts from the origin again. Tripod and TripodClips have to
 * agree on rig names and leg height.
 */
namespace Durvane.Content;

/// <summary>A crystal planet under a ringed giant, where astronauts, aliens and tripods take sides.</summary>
public static partial class StarAge
{
    /// <summary>
    /// Joint height shared by Tripod, which pivots its legs and hull here, and TripodClips, which
    /// passes it to Clips.Legged, so mesh and walk stay in step.
    /// </summary>
    private const float TripodLegs = 1.6f;

    private static readonly Color Hull = "#F2F4FC";
    private static readonly Color Mint = "#54F0C8";
    private static readonly Paint Plasma = Paint.Glow("#A8FF5C");

    public static AgeArt Art { get; } = new(
        Landscape.Of(Planet, 2),
        new Model("Dome base", DomeBase),
        [
            Troops.Small("Astronaut", Astronaut, Attacks.Quick().Swing().StepIn(), WeaponSounds.EnergyBlade, Impact.Zap),
            Troops.Medium("Alien", Alien, Attacks.Quick().Shoot(), WeaponSounds.Plasma, Impact.Goo)
                .Shooting(Shot.Plasma, new(0.4f, 1, 1)),
            Troops.Large("Tripod", Tripod, TripodClips(), WeaponSounds.Servo, Impact.Zap) with { Height = 2.9f },
        ]);

    private static void Astronaut(Shaper m)
    {
        var astronaut = new Figure(m, new Outfit
        {
            Sleeves = Hull,
            Gloves = Paint.TeamDark,
            Belt = Hull,
            Trousers = Hull,
            Boots = Paint.TeamDark,
            Girth = 1.12f,
            Face = Face.Headless,
        });
        // The visor's front reaches 0.22 + 0.34 = 0.56, past the 0.5 helmet, and the ear rod ends
        // at 0.55 on either side, so both break the surface.
        astronaut.Head.Ball(Hull, new(0, 0.03f, 0), 0.5f, 10).Ball("#2C3470", new(0, 0.02f, 0.22f), new Vector3(0.39f, 0.3f, 0.34f))
            .Box(Paint.Glow("#BCE8FF"), new(0.13f, 0.13f, 0.49f), new(0.13f, 0.07f, 0.05f))
            .Rod(Paint.Team, new(-0.55f, 0, 0), new(0.55f, 0, 0), 0.18f)
            .Blade(Paint.Team, [new(0.3f, 0.44f), new(0, 0.57f), new(-0.36f, 0.44f), new(-0.54f, 0.05f), new(0, 0)], 0.24f);
        // The second box runs from z -0.75 to 0.35, through torso and pack, so one shape shows
        // both at the chest and behind the pack, whose back is at -0.62.
        astronaut.Body.Box(Paint.Team, new(0, 0.8f, -0.46f), new(0.68f, 0.62f, 0.32f))
            .Box(Hull, new(0, 0.84f, -0.2f), new(0.32f, 0.22f, 1.1f));
        astronaut.RightHand.Turned(14, 0, -18).Haft(Palette.Iron, 0.2f, 0.85f)
            .Box(Palette.Iron, new(0, 0.95f, 0), new(0.4f, 0.4f, 0.34f))
            .Rod(Paint.Glow("#FFE45C"), new(0, 0.95f, -0.42f), new(0, 0.95f, 0.42f), 0.21f);
    }

    private static void Alien(Shaper m)
    {
        Color skin = "#86E060";
        var alien = new Figure(m,
            new Outfit { Skin = skin, Belt = Palette.Gold, Boots = Hull, Girth = 0.85f, Face = Face.Headless });
        // The profile lists radius and height from bottom to top, with radius 0 at both ends to
        // close the skull. The antenna is drawn before the frame moves; the eye then goes at zero
        // because the frame already sits on the face.
        alien.Head.Lathe(skin, [new(0, -0.4f), new(0.24f, -0.3f), new(0.5f, 0.08f), new(0.46f, 0.32f), new(0.24f, 0.47f),
            new(0, 0.5f)], 10)
            .BothSides(side => side.Rod(skin, new(0.18f, 0.4f, 0), new(0.36f, 0.78f, 0), 0.045f, sides: 3)
                .Ball(Paint.TeamLight, new(0.37f, 0.82f, 0), 0.12f, 5)
                .Turned(0, 28, 0).At(0, 0.02f, 0.4f).Turned(14, 0, 32)
                .Ball(Palette.Ink, Vector3.Zero, new Vector3(0.2f, 0.12f, 0.09f), 6));
        alien.Cape(Paint.Team).Body.At(0, 1, -0.1f).Turned(-25, 0, 0).Lathe(Paint.TeamDark, [new(0.2f, 0), new(0.5f, 0.2f)], 6);
        // A cone takes its base first and its tip second, so a base at z 0.68 and a tip at 0.35
        // make the muzzle flare forward.
        alien.RightHand.At(0, 0.17f, 0).Ball(Palette.Steel, new(0, 0, 0.18f), new Vector3(0.19f, 0.19f, 0.36f), 6)
            .Cone(Palette.Gold, new(0, 0, 0.68f), new(0, 0, 0.35f), 0.23f).Ball(Plasma, new(0, 0, 0.76f), 0.13f, 5);
    }

    private static UnitClips TripodClips()
    {
        // The hull tips from -18 to 22 degrees while sliding from z -0.15 to 0.25, and the snout's
        // swing from -75 to -8 adds to that because Tripod nests it under the hull.
        var clips = Clips.Legged(TripodLegs, Attacks.Heavy().Blow(Rig.Hull, new(-18, 0, 0), new(22, 0, 0))
            .Lunge(Rig.Hull, new(0, 0.1f, -0.15f), new(0, -0.15f, 0.25f)).Blow(Rig.Snout, new(-75, 0, 0), new(-8, 0, 0)));
        clips.Walk.Sway(Rig.Snout, new(10, 0, 0));
        return clips;
    }

    private static void Tripod(Shaper m)
    {
        // Three legs share two rig names: the front pair at 65 and -65 degrees move as one, and
        // the rear leg at 180 takes the other half of the stride.
        foreach (var (turn, name) in new[] { (65, Rig.RightLeg), (-65, Rig.RightLeg), (180, Rig.LeftLeg) })
        {
            m.Part(name, new(0, TripodLegs, 0)).Turned(0, turn, 0)
                .Tube(Palette.Iron, [new(0, 1.7f, 0.2f), new(0, 1.3f, 0.9f), new(0, 0.2f, 0.95f)], 0.15f, 0.09f, 5)
                .Ball(Paint.TeamDark, new(0, 1.3f, 0.9f), 0.22f, 6).Cone(Hull, new(0, 0, 0.95f), new(0, 0.55f, 0.95f), 0.28f);
        }

        // Five lamps sit 72 degrees apart starting from the back, which puts the nearest ones 36
        // degrees either side of the front and leaves that spot free for the eye.
        var hull = m.Part(Rig.Hull, new(0, TripodLegs, 0)).Lathe(Palette.Iron, [new(0.3f, 1.5f), new(0.85f, 1.9f)], 10)
            .Lathe(Hull, [new(1, 1.9f), new(1, 2.02f)], 10)
            .Lathe(Paint.Team, [new(0.96f, 2.02f), new(0.78f, 2.28f), new(0.45f, 2.42f)], 10)
            .Dome(Paint.Glow("#B8FFE8"), new(0, 2.4f, 0), new(0.44f, 0.42f, 0.44f))
            .Around(5, side => side.Ball(Palette.Lamplight, new(0, 2.14f, -0.86f), 0.11f, 4));
        hull.At(0, 2.14f, 0.8f).Eyeball(Plasma, 0.3f, 8);
        // The pivot has the same height and depth, 1.7 and 0.4, as the first tube point, so the
        // arms turn about their roots.
        hull.Part(Rig.Snout, new(0, 1.7f, 0.4f)).BothSides(side => side
            .Tube(Palette.Steel, [new(0.25f, 1.7f, 0.4f), new(0.38f, 1.25f, 0.7f), new(0.3f, 1.2f, 1.15f)], 0.1f, 0.08f)
            .Cone(Plasma, new(0.3f, 1.2f, 1.1f), new(0.24f, 1.2f, 1.55f), 0.17f, 5));
    }

    private static void DomeBase(Shaper m)
    {
        // A 12-sided wall of radius 1.85 is only 1.85 × cos 15° = 1.79 deep mid-face, so windows
        // centred at 1.78 and 0.08 thick stand just proud. The 15-degree turn puts the ribs on the
        // dome's edges, and their points follow its 1.8 by 1.65 curve: at height 2.08, 0.63 up,
        // the radius is about 1.66.
        m.Lathe(Palette.Iron, [new(2, 0), new(1.95f, 0.25f)], 12).Lathe(Hull, [new(1.85f, 0.25f), new(1.85f, 1.25f)], 12)
            .Around(12, side => side.Box(Palette.Lamplight, new(0, 0.85f, 1.78f), new(0.45f, 0.3f, 0.08f)))
            .Lathe(Paint.TeamDark, [new(1.97f, 1.25f), new(1.9f, 1.45f)], 12)
            .Dome(Paint.Team, new(0, 1.45f, 0), new(1.8f, 1.65f, 1.8f), 12, true)
            .Around(6, side => side.Turned(0, 15, 0)
                .Tube(Hull, [new(0, 1.45f, 1.8f), new(0, 2.08f, 1.67f), new(0, 2.62f, 1.28f), new(0, 2.98f, 0.69f)],
                    0.07f, sides: 3))
            .Lathe(Hull, [new(0.75f, 2.95f), new(0.6f, 3.2f), new(0.15f, 3.3f), new(0.12f, 3.9f)]);
        // The dish starts at 3.9, where the mast ends. Yaw comes before tilt, so the 42 degrees
        // lean towards the heading already chosen.
        m.At(0, 3.9f, 0).Turned(0, 75, 0).Turned(42, 0, 0).Lathe(Hull, [new(0.15f, 0), new(0.85f, 0.3f)], 10)
            .Lathe(Paint.TeamLight, [new(0.66f, 0.3f), new(0, 0.32f)], 10).Haft(Palette.Iron, 0, 0.9f)
            .Ball(Plasma, new(0, 0.95f, 0), 0.14f, 5);
        // Each inner arch is smaller but deeper (0.9, 0.95, 1), so its face comes out in front of
        // the one around it and leaves that one visible as a frame.
        m.At(0, 0, 1.5f).Arch(Hull, 1.7f, 1.75f, 0.9f).Arch(Paint.Glow(Mint), 1.25f, 1.5f, 0.95f).Arch(Palette.Ink, 1, 1.36f, 1);
        m.BothSides(side => side.At(1.9f, 0, -1).Lathe(Hull, [new(0.5f, 0), new(0.5f, 1.6f)])
            .Lathe(Paint.TeamDark, [new(0.53f, 0.9f), new(0.53f, 1.15f)])
            .Dome(Paint.Team, new(0, 1.6f, 0), new(0.5f)));
    }
}
