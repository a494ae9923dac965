/*
 * Builds the art of one age in code: Art joins a landscape, a farmhouse model and three unit
 * templates. The models are drawn by methods that take a Shaper and chain calls on it, while Claw,
 * Bite and Reaching supply or adjust the movement. Shambler, Runner and Brute each start from
 * Zombie, which puts the common eyes, mouth, rags and claws on a Figure, and then add their own
 * details to its parts. Farmhouse calls Window for its boarded openings.
 */
namespace Durvane.Content;

/// <summary>Zombie rush: a barricaded farmhouse, and the neighbours from the churchyard next door.</summary>
public static partial class GraveyardAge
{
    /// <summary>
    /// Sizes the Brute's model and is also handed to its clips, so body and movement change
    /// together.
    /// </summary>
    private const float BruteScale = 1.42f;

    private static readonly Color Stitches = "#2F4A2A";
    private static readonly Outfit Rags = new()
    {
        Skin = "#8FD65A",
        Sleeves = null,
        Belt = null,
        Trousers = "#4A4270",
        Boots = "#3A3048",
        Face = Face.Blank,
    };

    /// <summary>
    /// The landscape lambda drops the season it is given and passes Summer, so this ground looks
    /// the same whichever season is asked for. The Brute is not wrapped in Reaching and keeps its
    /// soldier's idle and walk.
    /// </summary>
    public static AgeArt Art { get; } = new(
        (shaper, _) => Landscape.Of(Churchyard, 3)(shaper, Season.Summer),
        new Model("Farmhouse", Farmhouse),
        [
            Reaching(Troops.Small("Shambler", Shambler, Claw(), WeaponSounds.Groan, Impact.Goo), lean: 6),
            Reaching(Troops.Medium("Runner", Runner, Bite(), WeaponSounds.Bite, Impact.Goo), lean: 20),
            Troops.Large("Brute", Brute, Clips.Soldier(Attacks.Heavy().Swing().StepIn(), BruteScale), WeaponSounds.Stomp,
                Impact.Stomp),
        ]);

    /// <summary>
    /// Bends the idle and walk clips into an arms-out stoop and returns the same template. The
    /// results of Sway are not kept, so this relies on Sway changing the clip itself; a clip shared
    /// with another template would change there too.
    /// </summary>
    private static UnitTemplate Reaching(UnitTemplate zombie, float lean)
    {
        foreach (var clip in new[] { zombie.Clips.Idle, zombie.Clips.Walk })
        {
            // Lean is added to the arms' pitch and the body's, and taken off the head's to counter
            // the stoop. With lean 20 the arms get -68, the body 20 and the head -20.
            clip.Sway(Rig.RightArm, new(9, 0, 0), new(-48 - lean, -25, 0)).Sway(Rig.LeftArm, new(-9, 0, 0), new(-48 - lean, 25, 0))
                .Sway(Rig.Body, new(0, 6, 7), new(lean, 0, 0)).Sway(Rig.Head, new(0, -5, -6), new(-lean, 0, 9));
        }

        return zombie;
    }

    private static AnimationClip Claw() => Attacks.Quick().StepIn().Blow(Rig.Body, new(-16, 0, 0), new(24, 0, 0))
        .Blow(Rig.RightArm, new(-135, 0, 0), new(-45, -30, 0)).Blow(Rig.LeftArm, new(-135, 0, 0), new(-45, 30, 0));

    /// <summary>
    /// The arms' yaw swaps sign between the two poses, 30 to -45 on the right and mirrored on the
    /// left, so both hands sweep across together while the root lunges from -0.15 to 0.35.
    /// </summary>
    private static AnimationClip Bite() => Attacks.Lasting(0.65f).StepIn().Blow(Rig.Body, new(-18, 0, 0), new(34, 0, 0))
        .Blow(Rig.Head, new(-28, 0, 0), new(-8, 0, 14)).Lunge(Rig.Root, new(0, 0.2f, -0.15f), new(0, 0.05f, 0.35f))
        .Blow(Rig.RightArm, new(-70, 30, 0), new(-70, -45, 0)).Blow(Rig.LeftArm, new(-70, -30, 0), new(-70, 45, 0));

    private static Figure Zombie(Shaper m, Outfit outfit)
    {
        var zombie = new Figure(m, outfit);
        zombie.Head.Turned(0, 24, 0).At(0, 0.04f, 0.35f).Eyeball("#FFFBD0", 0.17f);
        zombie.Head.Turned(0, -24, 0).At(0, 0.02f, 0.38f).Eyeball("#FFFBD0", 0.115f, 5);
        zombie.Head.At(0, -0.23f, 0.33f).Turned(20, 0, -9).Box("#4A1830", Vector3.Zero, new(0.34f, 0.15f, 0.12f))
            .Box(Palette.Bone, new(0.06f, 0.04f, 0.03f), new(0.09f, 0.09f, 0.1f));
        zombie.Torso.Around(3, side => side.At(0, 0.46f, 0.33f)
            .Slab(Paint.Team, [new(-0.2f, 0), new(0.2f, 0), new(0.05f, -0.24f)], 0.05f));
        // The 1 or -1 mirrors the claw's sideways reach, 0.18 or -0.18. Its colour comes from the
        // outfit, so it follows a changed Skin.
        foreach (var (hand, side) in new[] { (zombie.RightHand, 1), (zombie.LeftHand, -1) })
        {
            hand.Rod(outfit.Skin, Vector3.Zero, new(0.18f * side, -0.2f, 0.18f), 0.13f, 0.08f, 4);
        }

        return zombie;
    }

    private static void Shambler(Shaper m)
    {
        var zombie = Zombie(m, Rags);
        zombie.Head.Turned(0, 0, -18)
            .BothSides(side => side.Ball("#FF8FB4", new(0.12f, 0.36f, -0.03f), new Vector3(0.19f, 0.18f, 0.3f), 6));
        zombie.Body.At(0, 0.62f, 0.3f).Slab(Palette.Ink, [new(0, 0), new(0.08f, 0.1f), new(0, 0.42f), new(-0.08f, 0.1f)], 0.05f);
    }

    private static void Runner(Shaper m)
    {
        // The copy leaves Rags untouched for the others. Trousers repeat the skin colour to make
        // the legs look bare, so change both together.
        var zombie = Zombie(m, Rags with { Skin = "#C2E65C", Girth = 0.85f, Trousers = "#C2E65C", Boots = Palette.Linen })
            .Skirt(Palette.Linen, 0.3f);
        zombie.Head.At(0, 0.14f, 0).Turned(-16, 0, 0).Lathe(Paint.Team, [new(0.47f, 0), new(0.42f, 0.13f)], 8);
        zombie.Hat.Around(5, side => side.Cone("#6A3C9C", new(0, 0.25f, 0.14f), new(0, 0.72f, 0.42f), 0.2f, 4));
    }

    private static void Brute(Shaper m)
    {
        Color skin = "#62B862";
        // Everything below is measured before scaling: the shoulder spikes' tips at 1.55 end up
        // about 2.2 high (1.55 × 1.42).
        var brute = Zombie(m.Scaled(BruteScale), Rags with { Skin = skin, Girth = 1.65f, Belt = Palette.Straw });
        brute.Body.Ball(skin.Lighter(0.2f), new(0, 0.68f, 0.32f), new Vector3(0.44f, 0.3f, 0.36f), 8)
            .BothSides(side => side.Ball(Paint.Team, new(0.5f, 1.02f, 0), 0.29f, 6)
                .Cone(Palette.Bone, new(0.55f, 1.2f, 0), new(0.75f, 1.55f, -0.05f), 0.1f, 4));
        brute.Head.Box(skin.Darker(0.12f), new(0, -0.35f, 0.24f), new(0.6f, 0.17f, 0.46f), 1.1f)
            .BothSides(side => side.Cone(Palette.Bone, new(0.24f, -0.28f, 0.43f), new(0.27f, -0.06f, 0.48f), 0.06f, 4));
        var scar = brute.Head.Turned(20, 0, 14).At(0, 0.4f, 0).Box(Stitches, Vector3.Zero, new(0.04f, 0.06f, 0.44f));
        foreach (var z in new[] { -0.13f, 0, 0.13f })
        {
            // Short bars across the long seam, drawn in the seam's own turned frame so that they
            // follow its tilt.
            scar.Box(Stitches, new(0, 0, z), new(0.2f, 0.06f, 0.04f));
        }

        // An upright stone slab on a haft makes the hammer. The iron bands are 0.25 deep against
        // the slab's 0.22, so they show on its faces.
        brute.RightHand.Turned(14, 0, -18).Haft(Palette.DarkWood, 0.2f, 0.5f, 0.09f).At(0, 0.42f, 0).Turned(0, 60, 0)
            .Arch(Palette.Rock, 0.66f, 0.85f, 0.22f).Box(Palette.Iron, new(0, 0.5f, 0), new(0.36f, 0.07f, 0.25f))
            .Box(Palette.Iron, new(0, 0.33f, 0), new(0.28f, 0.07f, 0.25f));
    }

    private static void Farmhouse(Shaper m)
    {
        Color boards = "#F0DFC0";
        // Boxes are placed by their centre: the base ends at 0.3, and the walls run from 0.25 to
        // 2.25, where the roof begins.
        m.Box("#7C7890", new(0, 0.15f, -0.2f), new(3.6f, 0.3f, 3)).Box(boards, new(0, 1.25f, -0.2f), new(3.4f, 2, 2.8f));
        m.At(0, 2.25f, -0.2f).Pitched(boards, Paint.Team, new(3.4f, 1.6f, 2.8f));
        m.Box(Paint.TeamDark, new(0, 4.03f, -0.2f), new(0.34f, 0.16f, 3.35f))
            .Box("#B4604C", new(-0.8f, 3.7f, -0.8f), new(0.6f, 1.6f, 0.6f))
            .Box("#7C4038", new(-0.8f, 4.55f, -0.8f), new(0.75f, 0.2f, 0.75f));
        m.At(0, 0.3f, 1.2f).Arch(Palette.DarkWood, 1, 1.5f);
        m.At(0, 1.95f, 1.5f).Turned(18, 0, 0).Box(Paint.TeamDark, Vector3.Zero, new(3, 0.12f, 0.85f));
        // The pivot must stay at the house's centre, z -0.2, so that half a turn carries the
        // window from one gable, 1.4 away, to the other.
        m.At(0, 0, -0.2f).Around(2, end => Window(end.At(0, 2.75f, 1.4f).Scaled(0.8f)));
        m.At(0, 4, 0.9f).Flag(Paint.Team, 1.2f, 0.8f);
        m.BothSides(side =>
        {
            // Window faces +z, so the back one is turned by 180 and the side ones by 90 to look
            // outward. Their offsets are the wall faces: x 1.7 is half of 3.4, and z -1.6 is -0.2
            // less 1.4.
            Window(side.At(0.85f, 1.3f, -1.6f).Turned(0, 180, 0));
            Window(side.At(1.7f, 1.15f, 0.45f).Turned(0, 90, 0));
            Window(side.At(1.7f, 1.15f, -0.85f).Turned(0, 90, 0));
            side.At(1.35f, 0, 1.75f).Haft(Palette.Wood, 0, 1.85f, 0.1f);
            side.At(1.05f, 2.85f, -0.2f).Turned(0, 90, 0).Box(boards, new(0, 0, 0.05f), new(0.75f, 0.7f, 0.8f))
                .Box(Palette.Lamplight, new(0, 0.05f, 0.44f), new(0.45f, 0.42f, 0.06f))
                .At(0, 0.35f, -0.1f).Slab(Paint.TeamDark, [new(-0.55f, 0), new(0.55f, 0), new(0, 0.4f)], 1.25f);
            // The stakes fan out: their feet stand at x 1.7, 2.0 and 2.3 and their tips at 1.8,
            // 2.2 and 2.6, so each leans further sideways than the last.
            for (var stake = 0; stake < 3; stake++)
            {
                side.Cone(Palette.Wood, new(1.7f + stake * 0.3f, 0, 1.45f - stake * 0.35f),
                    new(1.8f + stake * 0.4f, 1.2f, 2.1f - stake * 0.4f),
                    0.2f, 4);
            }

            side.At(2.05f, 0, -1.5f).Lathe(Palette.Wood, [new(0.3f, 0), new(0.38f, 0.4f), new(0.3f, 0.8f)], 7)
                .Lathe(Palette.Iron, [new(0.39f, 0.34f), new(0.39f, 0.46f)], 7);
        });
    }

    private static void Window(Shaper at)
    {
        // Both boxes share a centre, so the pane must be the deeper one (0.12 against 0.08) or the
        // frame would hide it. The planks lie at z 0.08, which puts them in front of the pane.
        at.Box(Paint.TeamDark, Vector3.Zero, new(0.95f, 1, 0.08f)).Box(Palette.Lamplight, Vector3.Zero, new(0.75f, 0.8f, 0.12f));
        at.Turned(0, 0, 20).Box(Palette.Wood, new(0.05f, 0.15f, 0.08f), new(1.15f, 0.19f, 0.08f));
        at.Turned(0, 0, -12).Box(Palette.DarkWood, new(0, -0.2f, 0.08f), new(1.15f, 0.19f, 0.08f));
    }
}
