/*
 * Defines the units and the temple of this age and gathers them in Art, together with the
 * landscape drawn by Coast. Each unit method dresses a Figure in an outfit, mostly one based on
 * Tunic, and attaches armour and weapons to its parts. Hoplite also serves as the shrine's statue
 * and Column also holds up the shrine, so edits to either reach the landscape too.
 */
namespace Durvane.Content;

/// <summary>Bronze-clad heroes and a minotaur on an olive coast.</summary>
public static partial class HeroesAge
{
    /// <summary>
    /// Used for both the Minotaur's figure and its clips, which have to agree on size.
    /// </summary>
    private const float MinotaurScale = 1.42f;

    private static readonly Color Marble = "#F6F3F0";
    /// <summary>
    /// Trousers in the skin colour make the legs look bare. Javelineer changes a copy made by the
    /// with expression, so this one stays as it is for Hoplite.
    /// </summary>
    private static readonly Outfit Tunic = new() { Sleeves = null, Belt = null, Trousers = Palette.Skin, Boots = Palette.Leather };

    public static AgeArt Art { get; } = new(
        Landscape.Of(Coast, seed: 3),
        new Model("Marble temple", Temple),
        [
            Troops.Small("Hoplite", Hoplite, Attacks.Quick().Thrust().StepIn(), WeaponSounds.Spear, Impact.Pierce),
            Troops.Medium("Javelineer", Javelineer, JavelinThrow(), WeaponSounds.Throw, Impact.Pierce).Shooting(Shot.Javelin),
            Troops.Large("Minotaur", Minotaur, MinotaurClips(), WeaponSounds.Axe, Impact.Stomp).Splashing(),
        ]);

    private static UnitClips MinotaurClips() => Clips.Soldier(Attacks.Heavy().Swing().StepIn(), MinotaurScale);

    // The wrist keeps the point toward the foe while the arm goes over.
    private static AnimationClip JavelinThrow() => Attacks.Quick().Throw()
        .Blow(Rig.RightArm, new(-150, -22, 0), new(-55, 0, 0)).Blow(Rig.RightHand, new(205, 0, 0), new(100, 0, 0))
        .Lunge(Rig.RightArm, new(0.16f, 0.06f, -0.2f), default);

    private static void Hoplite(Shaper m)
    {
        var man = new Figure(m, Tunic).Cap(Palette.Bronze).Skirt(Paint.TeamDark);
        // The helmet's shell is moved back by 0.13, which leaves the face clear in front and
        // covers the back of the head.
        man.Head.At(0, 0, -0.13f).Lathe(Palette.Bronze, [new(0.52f, -0.36f), new(0.46f, 0.1f)]);
        man.Hat.Box(Palette.Bronze, new(0, -0.06f, 0.46f), new(0.09f, 0.26f, 0.06f)).Blade(Paint.Team,
            [new(0.3f, 0.28f), new(0.52f, 0.58f), new(0.15f, 0.82f), new(-0.35f, 0.76f), new(-0.7f, 0.4f), new(-0.72f, -0.15f),
                new(-0.35f, 0.2f)],
            0.2f);
        man.RightHand.Turned(4, 0, -8).Spear(Palette.Steel);
        man.LeftHand.RoundShield(Paint.Team, Palette.Bronze, 0.5f).Lathe(Palette.Gold, [new(0.16f, 0.04f), new(0, 0.16f)], 6);
    }

    private static void Javelineer(Shaper m)
    {
        Outfit outfit = Tunic with { Shirt = Palette.Linen, Face = Face.Calm, Girth = 0.9f };
        var man = new Figure(m, outfit).Cap(Paint.Team).Skirt(Paint.Team).Cape(Paint.Team);
        // The outline is drawn for one side only; BothSides mirrors it, tilt included, into a pair
        // of wings.
        man.Hat.BothSides(side => side.At(0.46f, 0.08f, 0.05f).Turned(0, -22, -22)
            .Blade(Palette.Linen, [new(0.14f, 0), new(0.06f, 0.4f), new(-0.36f, 0.66f), new(-0.24f, 0.36f), new(-0.42f, 0.3f),
                new(-0.18f, 0)]));
        man.Band(Palette.Gold).RightHand.Turned(18, 0, -12).Spear(Palette.Bronze, 0.85f);
        // A shorter spare in the other hand; the template's Shot.Javelin is set separately in Art,
        // so altering these spears does not alter what is thrown.
        man.LeftHand.Turned(25, 0, 18).Spear(Palette.Bronze, 0.6f);
    }

    private static void Minotaur(Shaper m)
    {
        Color hide = "#8F5636";
        var outfit = new Outfit
        {
            Skin = hide,
            Sleeves = null,
            Trousers = hide,
            Boots = "#3E3448",
            Belt = Palette.Gold,
            Face = Face.Headless,
            Girth = 1.5f
        };
        // Measures from here on are in the unscaled figure's units and grow by 1.42, so a shoulder
        // plate at 0.98 ends up near 1.39.
        var bull = new Figure(m.Scaled(MinotaurScale), outfit).Skirt(Paint.TeamDark);
        bull.Body.BothSides(side => side.Dome(Palette.Bronze, new(0.48f, 0.98f, 0), new(0.27f, 0.22f, 0.27f), 6))
            .Tube(hide, [new(0, 0.55f, -0.4f), new(0, 0.42f, -0.75f), new(0, 0.65f, -0.92f)], 0.06f)
            .Ball("#3E3448", new(0, 0.72f, -0.94f), 0.12f, 4);
        // With Face.Headless set, skull, muzzle, horns and eyes are built here around a frame
        // shifted slightly forward. The eyes come last in the mirrored chain because Turned and At
        // move the frame for whatever follows them.
        bull.Head.At(0, -0.04f, 0.08f).Ball(hide, Vector3.Zero, new Vector3(0.42f, 0.4f, 0.4f))
            .Ball("#E8B48E", new(0, -0.17f, 0.34f), new Vector3(0.3f, 0.2f, 0.23f))
            .Ball("#3E3448", new(0, 0.26f, -0.08f), new Vector3(0.25f, 0.22f, 0.38f), 6)
            .Rod(Palette.Gold, new(0, -0.33f, 0.52f), new(0, -0.33f, 0.57f), 0.1f)
            .BothSides(side => side.Tube(Palette.Bone, [new(0.28f, 0.18f, 0), new(0.68f, 0.26f, 0.04f), new(0.74f, 0.7f, 0.16f)],
                0.14f, 0.02f, 5)
                .Cone(hide, new(0.34f, 0.02f, -0.05f), new(0.64f, -0.06f, -0.05f), 0.11f, 4)
                .Box(Palette.Ink, new(0.11f, -0.13f, 0.54f), new(0.07f))
                .Turned(0, 28, 0).At(0, 0.1f, 0.37f)
                .Slab(Palette.Lamplight, [new(-0.1f, -0.04f), new(0.07f, -0.06f), new(0.1f, 0.08f)], 0.06f));
        // The outline describes one blade from the haft outward; half a turn adds the second and
        // makes the axe double-headed.
        bull.RightHand.Turned(14, 0, -14).Haft(Palette.DarkWood, 0.35f, 1.15f, 0.065f).Around(2, side => side.Blade(Palette.Steel,
            [new(0, 0.76f), new(0.36f, 0.52f), new(0.52f, 0.86f), new(0.36f, 1.2f), new(0, 0.96f)]));
    }

    private static void Temple(Shaper m)
    {
        // The two steps end at 0.26 and 0.51, and the columns start at 0.5, just inside the upper
        // one. The dark arch is drawn smaller than the gold one so that a gilded border remains
        // around the doorway.
        m.Box(Marble.Darker(0.14f), new(0, 0.13f, 0), new(4.8f, 0.26f, 3.9f)).Box(Marble, new(0, 0.38f, 0), new(4.4f, 0.26f, 3.5f))
            .Box(Paint.TeamDark, new(0, 1.5f, 0), new(3, 2.1f, 2.1f)).At(0, 0.5f, 1.06f).Arch(Palette.Gold, 1.2f, 1.65f)
            .Arch(Palette.Ink, 0.9f, 1.5f, 0.16f);
        // Six places mirrored give twelve columns. The inner front pair stands at 0.75, not 0.62
        // as at the back, which leaves 1.5 between their centres for the doorway 1.2 wide.
        foreach (var (x, z) in new[] { (0.75f, 1.4f), (1.85f, 1.4f), (1.85f, 0.47f), (1.85f, -0.47f), (1.85f, -1.4f),
            (0.62f, -1.4f) })
        {
            m.BothSides(side => Column(side.At(x, 0.5f, z), 2.1f));
        }

        // The beam runs from 2.6, where the columns end, to 2.96. The gold band is 0.06 larger
        // each way, so it stands out 0.03 from every side.
        m.Box(Marble, new(0, 2.78f, 0), new(4.3f, 0.36f, 3.4f)).Box(Palette.Gold, new(0, 2.8f, 0), new(4.36f, 0.12f, 3.46f));
        // Roof keeps the raised frame for the parts added below. The ornaments are set at z 1.7,
        // half the slab's depth of 3.4, and half a turn repeats them on the rear gable.
        var roof = m.At(0, 2.95f, 0).Slab(Marble, [new(-2.15f, 0), new(2.15f, 0), new(0, 1.05f)], 3.4f)
            .Around(2, end => end.Ball(Palette.Gold, new(0, 0.42f, 1.7f), new Vector3(0.3f, 0.3f, 0.1f))
                .At(0, 1.15f, 1.7f).Slab(Palette.Gold,
                    [new(-0.15f, 0), new(0.15f, 0), new(0.3f, 0.35f), new(0, 0.6f), new(-0.3f, 0.35f)], 0.12f));
        roof.BothSides(side =>
        {
            // The tilt of 26 follows the gable, which rises 1.05 over 2.15. The panel is 2.6 long
            // against a slope of about 2.39, so it overhangs the edge; a changed gable needs a new
            // angle and length.
            var slope = side.At(1.15f, 0.58f, 0).Turned(0, 0, -26).Box(Paint.Team, Vector3.Zero, new(2.6f, 0.14f, 3.7f));
            for (var rib = -2; rib <= 2; rib++)
            {
                // Ribs are drawn in the panel's tilted frame and need no angle of their own. The
                // outer ones reach 1.84, just inside the panel's half depth of 1.85.
                slope.Box(Paint.TeamLight, new(0, 0.1f, rib * 0.88f), new(2.6f, 0.1f, 0.16f));
            }
        }).Box(Palette.Gold, new(0, 1.22f, 0), new(0.24f, 0.2f, 3.7f));
    }

    /// <summary>
    /// Draws a tapering shaft with its capital, measured from the foot. The capital is 0.2 tall and
    /// centred 0.1 below height, so the column ends exactly at height and callers can rest a beam
    /// there.
    /// </summary>
    private static void Column(Shaper at, float height) => at.Lathe(Marble, [new(0.28f, 0), new(0.22f, height)], 7, true)
        .Box(Marble, new(0, height - 0.1f, 0), new(0.48f, 0.2f, 0.48f), 1.3f);
}
