/*
 * Defines the units, the castle and the palette of the floating-isle age and gathers them in Art.
 * The drawing methods are handed over uncalled and build their model on the Shaper they later
 * receive. DrakeClips, in contrast, runs while Art is initialised. The drake's model and its
 * animation are tied together by the wing names and the leg length, which both methods must take
 * from the same constants.
 */
namespace Durvane.Content;

/// <summary>An isle adrift above the clouds, where wizards and their drakes make the last stand.</summary>
public static partial class ArcaneAge
{
    /// <summary>
    /// Drake creates parts under these names and DrakeClips animates them by the same names. A wing
    /// named differently in one place would lose its link to the motion.
    /// </summary>
    private const string RightWing = "right wing";
    private const string LeftWing = "left wing";
    /// <summary>
    /// Used both for the legs that are modelled and for the walk that is timed to them, so the
    /// stride keeps matching the body.
    /// </summary>
    private const float DrakeLegs = 0.55f;

    /// <summary>
    /// Static initialisers run from top to bottom, so the colours are ready before Art is built.
    /// Moved below it, they would still be unset for anything that draws during its initialisation.
    /// </summary>
    private static readonly Color Marble = "#F0E8FC";
    private static readonly Color Amethyst = "#B878F8";
    private static readonly Color Aether = "#6CE8FF";
    private static readonly Color Meadow = "#84E0C0";

    public static AgeArt Art { get; } = new(
        Landscape.Of(Isle, 6),
        new Model("Wizard tower", Tower),
        [
            Troops.Small("Apprentice", Apprentice, Attacks.Quick().Cast(), WeaponSounds.Magic, Impact.Magic)
                .Shooting(Shot.Spell, new(0.4f, 1.05f, 1.25f)),
            Troops.Medium("Archmage", Archmage, Attacks.Quick().Cast(), WeaponSounds.Fire, Impact.Fire)
                .Shooting(Shot.Fireball, new(0.4f, 1.35f, 1.7f))
                with { Height = 2.6f },
            Troops.Large("Drake", Drake, DrakeClips(), WeaponSounds.Bite, Impact.Fire),
        ]);

    private static void Apprentice(Shaper m)
    {
        // The whole figure is built in a frame scaled to 0.92, so the hat, wand and book shrink
        // with the body.
        var pupil = new Figure(m.Scaled(0.92f), new Outfit { Belt = Palette.Gold, Face = Face.Calm, Girth = 0.9f })
            .Hair("#E8843C").Cape(Paint.TeamDark, 0.6f);
        pupil.Head.At(0, 0.33f, 0).Turned(16, 0, 10).Lathe(Paint.Team, [new(0.47f, 0), new(0, 0.85f)], 7);
        // The ten points stand 36 degrees apart and alternate between radius 0.3 and 0.14, which
        // makes a five-pointed star. Point 0 is (0, 0.3) and point 1 is about (0.08, 0.11).
        pupil.RightHand.Turned(14, 0, -20).Haft(Palette.DarkWood, 0.1f, 0.65f).At(0, 0.78f, 0).Turned(0, -25, 0)
            .Slab(Palette.Lamplight,
            [.. Enumerable.Range(0, 10)
                .Select(i => new Vector2(MathF.Sin(i * MathF.Tau / 10),
                    MathF.Cos(i * MathF.Tau / 10)) * (i % 2 == 0 ? 0.3f : 0.14f))], 0.1f);
        // The pages are thinner than the cover but shifted by 0.02 and 0.01, so they peep out at
        // one side and at the top.
        pupil.LeftHand.Turned(35, 20, 0).Box(Amethyst, new(0, 0.12f, 0.1f), new(0.44f, 0.56f, 0.16f))
            .Box(Palette.Linen, new(0.02f, 0.13f, 0.1f), new(0.44f, 0.57f, 0.09f));
    }

    private static void Archmage(Shaper m)
    {
        var mage = new Figure(m, new Outfit { Belt = null }).Skirt(Paint.Team, 0.12f).Beard(Palette.Linen, 0.34f);
        mage.Head.Cone(Palette.Linen, new(0, 0.1f, -0.12f), new(0, -0.85f, -0.45f), 0.42f, 5);
        // Brim, band and cone overlap in height, so no gap opens between them. The tube narrows to
        // nothing while it bends back and then sideways, which gives the crooked tip.
        mage.Head.At(0, 0.26f, 0).Lathe(Paint.TeamDark, [new(0.72f, 0), new(0.4f, 0.1f)], 9)
            .Lathe(Palette.Gold, [new(0.44f, 0.08f), new(0.39f, 0.24f)], 6)
            .Tube(Paint.Team, [new(0, 0.22f, 0), new(0, 0.8f, 0.12f), new(-0.3f, 1.1f, 0.3f)], 0.38f, 0, 6);
        // The flame sits at 1.05, just below the staff's upper end at 1.1, so it seems to grow out
        // of it.
        mage.RightHand.Turned(12, 0, -20).Haft(Palette.Gold, 0.6f, 1.1f).At(0, 1.05f, 0).Fire(0.8f);
    }

    private static UnitClips DrakeClips()
    {
        var clips = Clips.Legged(DrakeLegs, Attacks.Heavy().Gore().Blow(Rig.Snout, new(-30, 0, 0), new(32, 0, 0))
            .Lunge(Rig.Root, new(0, 0.3f, -0.25f), new(0, 0.1f, 0.7f))
            .Blow(RightWing, new(0, 0, 30), new(0, 0, -40)).Blow(LeftWing, new(0, 0, -30), new(0, 0, 40)));
        // The attack is left out because its wing beats are already keyed by the blows above.
        // Opposite signs make the wings rise and fall as a mirrored pair. Sway changes the clip in
        // place, so its result needs no storing.
        foreach (var clip in new[] { clips.Idle, clips.Walk, clips.Victory })
        {
            clip.Sway(RightWing, new(0, 0, 18)).Sway(LeftWing, new(0, 0, -18));
        }

        return clips;
    }

    private static void Drake(Shaper m)
    {
        var drake = new Beast(m.At(0, 0, -0.1f), Paint.Team, new(0.5f, 0.48f, 0.78f), DrakeLegs, 0.19f, Palette.Bone);
        // The gold tail blade is placed at the tube's last point. If the tail is reshaped, both
        // must move together.
        drake.Tail.Tube(Paint.Team, [new(0, -0.1f, 0.2f), new(0, -0.2f, -0.4f), new(0, 0.15f, -0.85f)], 0.3f, 0.07f, 5)
            .At(0, 0.15f, -0.85f).Blade(Palette.Gold, [new(0.2f, 0.14f), new(-0.1f, -0.2f), new(-0.35f, 0.4f)], 0.12f);
        // The chain moves to the top of the neck before the skull is drawn, so head is a frame
        // centred on the skull, and the horns and eyes below are measured from there.
        var head = drake.Head.Rod(Paint.Team, new(0, -0.1f, -0.1f), new(0, 0.8f, 0.22f), 0.36f, 0.24f)
            .Rod(Palette.Straw, new(0, -0.2f, 0.05f), new(0, 0.7f, 0.33f), 0.28f, 0.17f, 5).At(0, 0.98f, 0.3f)
            .Ball(Paint.Team, Vector3.Zero, new Vector3(0.4f, 0.36f, 0.42f))
            .Box(Paint.Team, new(0, -0.04f, 0.5f), new(0.5f, 0.24f, 0.58f), 0.85f)
            .Rod(Palette.Straw, new(0, -0.2f, 0.1f), new(0, -0.38f, 0.68f), 0.24f, 0.14f, 4)
            .Cone(Palette.Flame, new(0, -0.2f, 0.5f), new(0, -0.24f, 1.05f), 0.15f, 4);
        head.BothSides(side => side.Tube(Palette.Bone,
            [new(0.2f, 0.22f, -0.1f), new(0.32f, 0.45f, -0.35f), new(0.34f, 0.78f, -0.4f)], 0.12f, 0)
            .Box(Palette.Ink, new(0.11f, 0.07f, 0.68f), new(0.07f, 0.05f, 0.08f)).At(0.25f, 0.14f, 0.22f).Turned(0, 40, 0)
            .Eyeball(Palette.Lamplight, 0.14f, 5));
        // The turns are 10, -22 and -54 degrees, so the spines step from just ahead of upright
        // toward the tail. Each starts 0.05 further out than the one before.
        for (var spine = 0; spine < 3; spine++)
        {
            drake.Body.Turned(10 - spine * 32, 0, 0)
                .Cone(Palette.Gold, new(0, 0.4f + spine * 0.05f, 0), new(0, 0.78f + spine * 0.06f, -0.08f), 0.15f, 4);
        }

        // The left wing is the right one mirrored by a scale of -1 in x, so one set of points
        // serves both.
        foreach (var (name, side) in new[] { (RightWing, 1), (LeftWing, -1) })
        {
            // Part sets the joint without moving the frame, so At repeats the same point to draw
            // the wing from its shoulder. The membrane's first three points follow the spar and
            // must change with it.
            drake.Body.Scaled(side, 1, 1).Part(name, new(0.3f, 0.3f, 0.2f)).At(0.3f, 0.3f, 0.2f).Turned(0, 18, 0).Turned(25, 0, 0)
                .Tube(Paint.TeamDark, [Vector3.Zero, new(0.45f, 0.95f, 0), new(1.3f, 0.95f, 0)], 0.1f, 0.04f)
                .Slab("#FFC870", [new(0, 0), new(0.45f, 0.95f), new(1.3f, 0.95f), new(0.98f, 0.6f), new(1.05f, 0.2f),
                    new(0.66f, 0.25f), new(0.52f, -0.08f)], 0.05f);
        }
    }

    private static void Tower(Shaper m)
    {
        // The profiles are stacked, each starting at or near the height where the one below ends.
        // The coloured band from 1.5 to 1.8 is about 0.08 wider than the marble there, or it would
        // vanish inside the wall.
        m.Lathe("#B4A8DC", [new(1.85f, 0), new(1.7f, 0.35f)], 10, true)
            .Lathe(Marble, [new(1.45f, 0.35f), new(1.05f, 2.2f), new(1.35f, 2.5f), new(1.35f, 3.4f)], 10, true)
            .Lathe(Paint.TeamDark, [new(1.28f, 1.5f), new(1.22f, 1.8f)], 10, true)
            .Around(5, side => side.At(0, 2.55f, 1.27f).Arch(Palette.Lamplight, 0.42f, 0.62f))
            .Lathe(Palette.Gold, [new(1.6f, 3.35f), new(1.6f, 3.47f)], 10)
            .Lathe(Paint.Team, [new(1.55f, 3.47f), new(0.7f, 4.2f), new(0.1f, 5.4f)], 10)
            .Ball(Palette.Lamplight, new(0, 5.55f, 0), new Vector3(0.26f, 0.36f, 0.26f), 4, true)
            .Around(5, side => side.Ball(Palette.Gold, new(0, 3.95f, 0.96f), 0.15f, 4));
        // The inner arch is smaller but 0.06 deeper, so it shows in front of the gold one, which
        // is left as a frame.
        m.At(0, 0.1f, 1.35f).Arch(Palette.Gold, 1.3f, 1.5f, 0.7f).Arch(Paint.TeamDark, 1, 1.33f, 0.76f);
        m.BothSides(side =>
        {
            var turret = side.At(1.7f, 0, -0.3f).Lathe(Marble, [new(0.68f, 0), new(0.58f, 1.7f)], 8, true)
                .Lathe(Paint.Team, [new(0.85f, 1.7f), new(0.35f, 2.25f), new(0, 3)]);
            // A turn of 135 degrees points the window outward and back, away from the gate. The
            // mirrored turret gets the opposite direction.
            turret.Turned(0, 135, 0).At(0, 0.7f, 0.56f).Arch(Palette.Lamplight, 0.3f, 0.55f);
            side.At(1.8f, 0, 1.35f).Box(Marble, new(0, 0.3f, 0), new(0.55f, 0.6f, 0.55f)).At(0, 0.7f, 0)
                .Crystal(Amethyst, 0.24f, 0.9f);
        });
    }
}
