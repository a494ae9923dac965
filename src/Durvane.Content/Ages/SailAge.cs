/*
 * Defines the age's public face, the Art value, which joins the cove landscape, the fort model and
 * three troops with their attack clips, sounds and shots. The builder methods are passed as
 * delegates and draw into whatever Shaper they receive. Buccaneer and the cannon's gunner share
 * Deckhand, and Fort repeats Bastion at its corners. Figures face positive z, and Paint.Team and
 * Paint.TeamDark mark the parts that carry the side's colour. Sizes and muzzle points given in Art
 * repeat geometry from the builders, so the two have to change together.
 */
namespace Durvane.Content;

/// <summary>A tropical beach off which a galleon lies at anchor, fought over with cutlass, musket and cannon.</summary>
public static partial class SailAge
{
    /// <summary>
    /// Enlarges the whole gun and also feeds the rolling clip: 0.55 × 1.12 = 0.616 is the wheel
    /// radius as drawn, which the clip needs for the turning to match the distance covered.
    /// </summary>
    private const float CannonScale = 1.12f;
    /// <summary>
    /// Serves as both wheel radius and axle height, which rests the rims on y = 0, and as the
    /// height of the hull's pivot.
    /// </summary>
    private const float CannonWheel = 0.55f;
    /// <summary>
    /// Static initialisers run in textual order, so this stays above Art; a builder run while Art
    /// is being constructed would otherwise read an unset colour.
    /// </summary>
    private static readonly Color Tar = "#3B3850";

    public static AgeArt Art { get; } = new(
        Landscape.Of(Cove, 7),
        new Model("Sea fort", Fort),
        [
            Troops.Small("Buccaneer", Buccaneer, Attacks.Quick().Swing().StepIn(), WeaponSounds.Sword, Impact.Slash),
            Troops.Medium("Musketeer", Musketeer, Attacks.Quick().Shoot(), WeaponSounds.Musket, Impact.Pierce)
                .Shooting(Shot.Bullet, new(0.4f, 1.1f, 1.5f)),
            Troops.Large("Cannon", Cannon, Clips.Wheeled(CannonWheel * CannonScale, Attacks.Heavy().Recoil().Swing()),
                    WeaponSounds.Cannon, Impact.Blast)
                .Shooting(Shot.Cannonball, new(0, 1.55f, 1.45f)).Splashing() with { Height = 2.5f },
        ]);

    private static void Buccaneer(Shaper m)
    {
        var man = Deckhand(m, new Outfit { Skin = Palette.Tan, Sleeves = null, Belt = Palette.Gold, Girth = 1.05f })
            .Beard("#8A4424", 0.2f);
        // The eye patch is drawn at the front of the head and swung round: 0.41 × sin 23° puts it
        // about 0.16 off centre, over one eye.
        man.Head.Turned(0, -23, 0).Ball(Palette.Ink, new(0, -0.02f, 0.41f), new Vector3(0.15f, 0.15f, 0.07f), 5);
        man.RightHand.Turned(12, 0, -14).Ball(Palette.Gold, new(0, 0.08f, 0.06f), new Vector3(0.17f, 0.14f, 0.24f), 4)
            .Blade(Palette.Steel,
                [new(-0.06f, 0.15f), new(0.1f, 0.15f), new(0.26f, 0.8f), new(0.1f, 1.12f), new(-0.2f, 1.3f), new(-0.02f, 0.75f)]);
        // The path runs forward, up and then back towards the wrist while thinning from 0.07 to
        // 0.03, which gives a hook.
        man.LeftHand.Tube(Palette.Steel,
            [new(0, 0, 0.1f), new(0, 0.02f, 0.36f), new(0, 0.22f, 0.42f), new(0, 0.3f, 0.26f)], 0.07f, 0.03f, 3);
    }

    /// <summary>
    /// Common sailor for the buccaneer and the gunner. The linen shirt is set here over the
    /// caller's outfit, so a Shirt passed in has no effect.
    /// </summary>
    private static Figure Deckhand(Shaper m, Outfit outfit)
    {
        var man = new Figure(m, outfit with { Shirt = Palette.Linen }).Cap(Paint.Team);
        man.Torso.Lathe(Paint.Team, [new(0.365f, 0.74f), new(0.365f, 0.88f), new(0.29f, 1)]);
        // One cone and its mirror image start from the same point behind the head and form the two
        // ends of the knot.
        man.Hat.At(0, 0.08f, -0.46f).BothSides(side => side.Cone(Paint.TeamDark, new(0.28f, -0.3f, -0.2f), Vector3.Zero, 0.15f, 4));
        return man;
    }

    private static void Musketeer(Shaper m)
    {
        var man = new Figure(m,
            new Outfit { Face = Face.Calm, Belt = Palette.Linen, Trousers = Palette.Linen, Boots = Tar, Girth = 0.95f })
            .Skirt(Paint.TeamDark, 0.3f);
        man.Head.Ball(Palette.Linen, new(0, -0.04f, -0.15f), new Vector3(0.52f, 0.36f, 0.38f), 6)
            .BothSides(side => side.Cone(Palette.DarkWood, new(0, -0.15f, 0.42f), new(0.28f, -0.1f, 0.4f), 0.06f, 3));
        // The crown is drawn before the turn. The rings after it have three sides, which makes the
        // three-cornered brim, and they meet at heights 0.24 and 0.29 so that no gap shows between
        // brim, trim and top.
        man.Hat.Dome(Paint.Team, new(0, 0.2f, 0), new(0.36f, 0.42f, 0.36f)).Turned(0, 60, 0)
            .Lathe(Tar, [new(0.74f, -0.02f), new(0.8f, 0.24f)], 3, true)
            .Lathe(Palette.Gold, [new(0.8f, 0.24f), new(0.82f, 0.29f)], 3, true)
            .Lathe(Paint.TeamDark, [new(0.69f, 0.29f), new(0, 0.32f)], 3, true);
        // Blade outlines are read as (z, y) with the thickness across x, so the stock lies along
        // the line of fire; the flared muzzle overlaps the barrel by 0.05.
        man.RightHand.Blade(Palette.Wood,
            [new(-0.42f, -0.14f), new(0.1f, 0.02f), new(0.9f, 0.08f), new(0.9f, 0.18f), new(-0.42f, 0.14f)], 0.14f)
            .Rod(Palette.Iron, new(0, 0.2f, 0.1f), new(0, 0.2f, 1.15f), 0.07f, sides: 4)
            .Rod(Palette.Gold, new(0, 0.2f, 1.1f), new(0, 0.2f, 1.35f), 0.07f, 0.17f, 5);
    }

    private static void Cannon(Shaper m)
    {
        // Rebinding the parameter puts every later part, pivots included, in the enlarged space.
        m = m.Scaled(CannonScale);
        m.BothSides(side => side
            .Wheel(new(0.62f, CannonWheel, 0.25f), CannonWheel, Palette.DarkWood, Paint.Team, Palette.Straw, 0.2f));
        // Part names a piece for the animation and gives its pivot, but drawing goes on in the
        // model's coordinates. The gunner is built from this piece, so he moves with it.
        var carriage = m.Part(Rig.Hull, new(0, CannonWheel, 0.25f))
            .Blade(Paint.Team, [new(-0.55f, 0.25f), new(0.7f, 0.35f), new(0.6f, 0.95f), new(-0.1f, 0.95f), new(-0.55f, 0.55f)],
                0.9f)
            .Box(Palette.Wood, new(0, 0.28f, -0.85f), new(0.95f, 0.16f, 0.75f));
        var trunnion = new Vector3(0, 1.12f, 0.25f);
        // At is needed besides the pivot to bring the drawing origin to the trunnion. The barrel
        // is turned up the y axis and then tipped 76 degrees forward, leaving it 14 above level.
        // Its end lies at y = 1.12 + 1.1 × cos 76° ≈ 1.39 and z ≈ 1.32, which times 1.12 gives
        // about (1.55, 1.47), the point Art fires from; a new angle, length or scale needs a new
        // point there.
        carriage.Part(Rig.Barrel, trunnion).At(trunnion).Turned(76, 0, 0)
            .Lathe(Tar, [new(0, -0.7f), new(0.34f, -0.58f), new(0.44f, -0.3f), new(0.29f, 0.95f)])
            .Lathe(Palette.Gold, [new(0.42f, 0.05f), new(0.41f, 0.19f)]).Lathe(Palette.Gold, [new(0.36f, 0.9f), new(0.39f, 1.1f)])
            .Lathe(Palette.Ink, [new(0.27f, 1.1f), new(0.27f, 1.11f)]);
        // The height 0.36 is the top of the rear board, 0.28 plus half of 0.16.
        var gunner = Deckhand(carriage.At(0, 0.36f, -0.85f).Scaled(0.9f), new Outfit { Carried = true, Sleeves = null })
            .Beard("#D9702E");
        gunner.RightHand.Turned(10, 0, -12).Haft(Palette.DarkWood, 0.1f, 0.7f).At(0, 0.65f, 0).Fire(0.5f);
    }

    private static void Fort(Shaper m)
    {
        Color stone = "#D8CFC6";
        // Two half turns, each mirrored, give four bastions; the same half turns copy the two
        // parapet boxes to the opposite walls.
        m.Box(stone, new(0, 0.8f, 0), new(4.1f, 1.6f, 3.3f), 0.9f).Box(Palette.Wood, new(0, 1.6f, 0), new(3.3f, 0.08f, 2.6f))
            .Around(2, face => face.BothSides(side => Bastion(side.At(1.65f, 0, 1.15f).Turned(0, 25, 0), stone))
                .Box(Paint.Team, new(0, 1.7f, 1.42f), new(2.2f, 0.36f, 0.24f))
                .Box(Paint.Team, new(1.76f, 1.7f, 0), new(0.24f, 0.36f, 1.4f)));
        m.Lathe(Palette.Linen, [new(1, 1.6f), new(0.72f, 3.5f)], 8, true)
            .Lathe(Paint.Team, [new(0.94f, 2.2f), new(0.85f, 2.85f)], 8, true)
            .Lathe(Tar, [new(0.8f, 3.4f), new(1, 3.6f)], 8, true).Lathe(Palette.Lamplight, [new(0.6f, 3.6f), new(0.6f, 4.3f)])
            .Lathe(Paint.Team, [new(0.85f, 4.3f), new(0, 4.95f)], 8, true).At(0, 4.8f, 0).Flag(Paint.Team, 0.8f, 0.85f);
        m.At(0, 0, 1.6f).Arch(stone.Lighter(0.5f), 1.6f, 1.55f, 0.4f).Arch(Palette.DarkWood, 1.15f, 1.3f, 0.46f)
            .Box(Palette.Gold, new(0, 0.55f, 0), new(1.15f, 0.1f, 0.5f));
        // An anchor on the rear wall, its second fluke made by mirroring. The 6 degree lean
        // follows the wall, which comes in by 0.165 over its height of 1.6 because of the 0.9
        // taper.
        m.At(0, 0.25f, -1.66f).Turned(6, 0, 0).Box(Paint.TeamDark, new(0, 0.55f, 0), new(0.16f, 1.1f, 0.1f))
            .Box(Paint.TeamDark, new(0, 0.85f, 0), new(0.6f, 0.14f, 0.1f))
            .BothSides(side => side
                .Slab(Paint.TeamDark, [new(0, -0.08f), new(0.42f, 0.1f), new(0.56f, 0.5f), new(0.3f, 0.24f), new(0, 0.14f)], 0.1f));
    }

    /// <summary>
    /// The gun points along local z, so the caller's 25 degree turn aims it, and mirroring swings
    /// it the other way on the opposite corner.
    /// </summary>
    private static void Bastion(Shaper at, Color stone) => at.Lathe(stone.Darker(0.06f), [new(0.92f, 0), new(0.7f, 1.6f)], 6, true)
        .Lathe(Paint.Team, [new(0.82f, 1.6f), new(0.86f, 1.95f)], 6, true)
        .Lathe(Palette.Wood, [new(0.66f, 1.95f), new(0, 1.97f)], 6)
        .Rod(Tar, new(0, 2.15f, -0.35f), new(0, 2.35f, 0.75f), 0.27f, 0.17f)
        .Rod(Palette.Gold, new(0, 2.33f, 0.66f), new(0, 2.36f, 0.8f), 0.23f);
}
