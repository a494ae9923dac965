/*
 * Publishes one age's landscape, base and three troops through Art, which receives the builders as
 * method groups for their holders to run. The two soldiers vary Greatcoat, while Tank is assembled
 * from rig parts so that hull, wheels, barrel and head can move separately. Some values must agree
 * across members: RoadWheel sizes both the drawn wheels and the driving clip, and the shot's
 * starting point in Art matches the end of the barrel in Tank. Sandbags serves both Bunker and the
 * trenches.
 */
namespace Durvane.Content;

/// <summary>Mud and trenches before a factory, fought over with shovels, grenades and the first tank.</summary>
public static partial class MachineAge
{
    /// <summary>
    /// Used for the wheel model and for Clips.Wheeled, so the animation is given the radius that is
    /// actually drawn.
    /// </summary>
    private const float RoadWheel = 0.27f;
    private static readonly Color Khaki = "#B5A86E";
    private static readonly Color Gunmetal = "#4A4C62";
    private static readonly Color Burlap = "#E2CC96";
    private static readonly Outfit Greatcoat = new() { Trousers = Khaki, Boots = Gunmetal };

    /// <summary>
    /// The cannonball's (0, 1.6, 1.5) is the muzzle: the barrel in Tank ends at height 1.59 and z
    /// 1.5. Change both together. The closing with applies to the troop after Shooting has been
    /// set.
    /// </summary>
    public static AgeArt Art { get; } = new(
        Landscape.Of(Front, 9),
        new Model("Bunker", Bunker),
        [
            Troops.Small("Sapper", Sapper, Attacks.Quick().Swing().StepIn(), WeaponSounds.Club, Impact.Blunt),
            Troops.Medium("Grenadier", Grenadier, Attacks.Quick().Throw(), WeaponSounds.Throw, Impact.Blast)
                .Shooting(Shot.Grenade).Splashing(),
            Troops.Large("Tank", Tank, Clips.Wheeled(RoadWheel, Attacks.Heavy().Recoil()), WeaponSounds.Cannon, Impact.Blast)
                .Shooting(Shot.Cannonball, new(0, 1.6f, 1.5f)) with { Height = 2.6f },
        ]);

    private static void Sapper(Shaper m)
    {
        var man = new Figure(m, Greatcoat with { Girth = 1.05f });
        man.Hat.Lathe(Paint.TeamDark, [new(0.7f, 0.04f), new(0.46f, 0.15f)], 10)
            .Dome(Paint.Team, new(0, 0.14f, 0), new(0.46f, 0.36f, 0.46f), 10);
        // Each cone starts at x 0, so the mirrored pair meets in the middle of the face.
        man.Head.BothSides(side => side.Cone(Palette.DarkWood, new(0, -0.14f, 0.41f), new(0.32f, -0.2f, 0.37f), 0.085f, 4));
        man.Body.Box(Khaki, new(0, 0.76f, -0.38f), new(0.48f, 0.42f, 0.24f));
        // The blade starts at 0.65, below the 0.75 passed to Haft, so the two overlap and leave no
        // gap.
        man.RightHand.Turned(12, 0, -14).Haft(Palette.Wood, 0.3f, 0.75f, 0.065f)
            .Box(Palette.Wood, new(0, -0.32f, 0), new(0.3f, 0.1f, 0.1f))
            .Slab(Palette.Steel, [new(-0.27f, 0.65f), new(0.27f, 0.65f), new(0.27f, 1.12f), new(0, 1.38f), new(-0.27f, 1.12f)],
                0.06f);
    }

    private static void Grenadier(Shaper m)
    {
        // Face.Blank and the khaki skin turn the head into a mask; the filter and glowing lenses
        // added below take the place of a face.
        var man = new Figure(m, Greatcoat with { Face = Face.Blank, Skin = Khaki, Gloves = Palette.Leather, Girth = 0.95f })
            .Skirt(Paint.Team, 0.2f).Cap(Paint.TeamDark, 0.48f);
        man.Hat.Cone(Palette.Gold, new(0, 0.42f, 0), new(0, 0.85f, 0), 0.13f, 4);
        man.Head.Rod(Gunmetal, new(0, -0.2f, 0.3f), new(0, -0.33f, 0.6f), 0.13f, 0.17f, 5).BothSides(side => side.Turned(0, 25, 0)
            .Rod(Gunmetal, new(0, -0.01f, 0.3f), new(0, -0.01f, 0.46f), 0.17f)
            .Cone(Paint.Glow("#D8F8FF"), new(0, -0.01f, 0.46f), new(0, -0.01f, 0.5f), 0.12f));
        man.RightHand.Turned(12, 0, -25).Ball("#6E9450", new(0, 0.32f, 0), new Vector3(0.25f, 0.3f, 0.25f), 6, true)
            .Box(Palette.Steel, new(0, 0.66f, 0), new(0.16f))
            .Rod(Palette.Steel, new(0, 0.74f, 0), new(0.32f, 0.42f, 0), 0.05f, sides: 3);
        man.Body.Box(Khaki, new(0, 0.6f, -0.34f), new(0.44f, 0.3f, 0.2f));
    }

    private static void Tank(Shaper m)
    {
        // Blade reads these points as z and height, so this is the track's side view. It is drawn
        // twice per side below.
        Vector2[] track = [new(-0.85f, 0), new(0.7f, 0), new(1.22f, 0.72f), new(1.08f, 1.02f), new(-0.85f, 0.8f),
            new(-1.2f, 0.35f)];
        var hull = m.Part(Rig.Hull, new(0, 0.5f, 0));
        hull.Blade(Paint.Team, [new(-1, 0.25f), new(0.7f, 0.25f), new(1, 0.75f), new(0.65f, 1.2f), new(-0.8f, 1.15f)], 1.05f)
            .Box(Palette.Ink, new(0, 1, 0.8f), new(0.55f, 0.1f, 0.12f))
            .Rod(Gunmetal, new(0.3f, 1, -0.82f), new(0.3f, 1.65f, -0.95f), 0.1f, sides: 5);
        // The inner copy is shrunk in height and length but not in width. At 0.38 wide and shifted
        // 0.02 outwards it reaches x 0.89 against the outer track's 0.86, so the team colour shows
        // inside a dark border.
        hull.BothSides(side => side.At(0.68f, 0, 0).Blade(Gunmetal, track, 0.36f).At(0.02f, 0.1f, 0).Scaled(1, 0.78f, 0.86f)
            .Blade(Paint.TeamDark, track, 0.38f));
        // The 0.055 rise per 0.48 step matches the top of the track, which climbs from 0.8 to 1.02
        // over 1.93. Changing those track points means changing this slope.
        hull.BothSides(side => side.At(0.68f, 0.93f, 0.1f).Along(4, new(0, 0.055f, 0.48f), cleat => cleat
            .Box(Palette.Rock, Vector3.Zero, new(0.38f, 0.06f, 0.13f))));
        // Along moves the shaper to each axle first, so Vector3.Zero makes every wheel pivot about
        // its own centre. The dark bar makes the spin visible, since a plain disc would look
        // still.
        hull.BothSides(side => side.At(0.9f, 0.42f, -0.05f).Along(2, new(0, 0, 0.9f), axle => axle.Part(Rig.Wheel, Vector3.Zero)
            .Rod(Palette.Rock, Vector3.Zero, new(0.06f, 0, 0), RoadWheel)
            .Box(Gunmetal, new(0.05f, 0, 0), new(0.06f, 0.42f, 0.1f))));
        hull.Lathe(Paint.Team, [new(0.62f, 1.15f), new(0.56f, 1.7f), new(0.42f, 1.85f)], 8, true)
            .Lathe(Palette.Bone, [new(0.625f, 1.28f), new(0.61f, 1.42f)], 8, true);
        // A part's pivot is given in the hull's coordinates and does not shift them, so the barrel
        // rod starts at the same point as the pivot. The later pieces are chained on so that they
        // belong to the barrel too.
        hull.Part(Rig.Barrel, new(0, 1.52f, 0.3f)).Rod(Gunmetal, new(0, 1.52f, 0.3f), new(0, 1.58f, 1.3f), 0.17f, 0.13f)
            .Rod(Palette.Rock, new(0, 1.57f, 1.25f), new(0, 1.59f, 1.5f), 0.2f)
            .Cone(Palette.Ink, new(0, 1.59f, 1.5f), new(0, 1.59f, 1.52f), 0.13f);
        hull.Part(Rig.Head, new(0, 1.85f, 0)).At(0, 2.08f, -0.04f).Ball(Palette.Skin, Vector3.Zero, 0.33f)
            .Dome(Palette.Leather, new(0, 0.08f, -0.03f), new(0.36f, 0.32f, 0.37f))
            .BothSides(side => side.Box(Palette.Ink, new(0.12f, -0.04f, 0.29f), new(0.07f, 0.11f, 0.05f))
                .Box(Paint.Glow("#D8F8FF"), new(0.12f, 0.19f, 0.27f), new(0.18f, 0.14f, 0.1f)));
    }

    private static void Bunker(Shaper m)
    {
        Color concrete = "#BDBDC4";
        // The walls taper to 0.86, leaving them about 3.6 wide at height 1.3. The first dark box
        // is 3.66 wide and shows as slits on both sides; the second is pushed back to z -1.43 and
        // shows only at the rear.
        m.Box(concrete, new(0, 0.9f, 0), new(4, 1.8f, 3.1f), 0.86f).Box(Paint.Team, new(0, 1.98f, 0), new(3.9f, 0.4f, 3.1f), 0.9f)
            .Box(Palette.Ink, new(0, 1.3f, 0), new(3.66f, 0.24f, 1.6f))
            .Box(Palette.Ink, new(0, 1.3f, -0.4f), new(2.3f, 0.24f, 2.05f))
            .Lathe(Gunmetal, [new(1.3f, 2.15f), new(1.3f, 2.4f)], 10)
            .Dome(Paint.Team, new(0, 2.4f, 0), new(1.2f, 1.15f, 1.2f), 10, true)
            .Lathe(Palette.Bone, [new(0.45f, 3.42f), new(0.4f, 3.65f)])
            .BothSides(side => side.Rod(Gunmetal, new(0.36f, 2.8f, 0.7f), new(0.36f, 3.2f, 2.1f), 0.2f, 0.15f)
                .Rod(Palette.Rock, new(0.36f, 3.17f, 2), new(0.36f, 3.24f, 2.25f), 0.22f));
        m.At(-1.4f, 2.1f, -1.05f).Flag(Paint.Team, 2.7f, 1.1f);
        // The lamp's glowing cone starts exactly where its housing ends, at (0, 0.85, -0.25), so
        // move the two together.
        m.At(1.4f, 2.15f, -1.05f).Haft(Gunmetal, 0, 0.6f, 0.1f)
            .Rod(Gunmetal, new(0, 0.7f, 0.25f), new(0, 0.85f, -0.25f), 0.24f, 0.36f)
            .Cone(Palette.Lamplight, new(0, 0.85f, -0.25f), new(0, 0.88f, -0.35f), 0.29f);
        m.At(0, 0, 1.5f).Box(concrete.Lighter(0.25f), new(0, 0.8f, 0), new(1.9f, 1.6f, 0.6f), 0.9f)
            .Box(Paint.TeamDark, new(0, 0.62f, 0.05f), new(1.15f, 1.24f, 0.56f))
            .Box(Palette.Ink, new(0, 0.95f, 0.07f), new(0.6f, 0.12f, 0.56f))
            .BothSides(side => Sandbags(side.At(1.7f, 0, 0.25f), Burlap, 2));
        Sandbags(m.At(0, 0, -1.75f), Burlap, 5);
        m.BothSides(side => Sandbags(side.At(2.2f, 0, 0).Turned(0, 90, 0), Burlap, 4));
    }

    /// <summary>Two courses along x, the upper a bag shorter.</summary>
    private static void Sandbags(Shaper at, Color top, int count)
    {
        // The upper course starts at 0.3 while bags are 0.34 tall, so it settles 0.04 into the
        // lower one.
        at.Along(count, new(0.72f, 0, 0), bag => Bag(bag, Burlap.Darker(0.1f)))
            .At(0, 0.3f, 0).Along(count - 1, new(0.72f, 0, 0), bag => Bag(bag, top));

        // A static local function cannot capture variables, so the colour is passed in. Four sides
        // stretched 1.5 times along x give a long, blocky bag.
        static void Bag(Shaper bag, Color cloth) =>
            bag.Scaled(1.5f, 1, 1).Lathe(cloth, [new(0.27f, 0), new(0.35f, 0.16f), new(0.24f, 0.34f)], 4);
    }
}
