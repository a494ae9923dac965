/*
 * Builds the troops and base camp of a stone-age side and bundles them with the valley in Art. Art
 * passes the builders on as delegates; each then draws into the Shaper it is given. The people on
 * foot go through Caveman, which dresses a Figure and returns it so the caller can add weapons and
 * hair, while Triceratops puts a seated Figure on a Beast's saddle. The three outfits derive from
 * Pelt. The beast's leg height appears both in its clip and in its model, and the two must match.
 */
namespace Durvane.Content;

/// <summary>A green valley under a volcano, fought over with clubs, slings and a tame triceratops.</summary>
public static partial class StoneAge
{
    /// <summary>
    /// Shared base outfit. Callers adjust it through "with", which yields a changed copy, so one
    /// troop's girth or pose never leaks into another's.
    /// </summary>
    private static readonly Outfit Pelt = new() { Sleeves = null, Belt = null, Trousers = Palette.Skin, Boots = Palette.Tan };

    /// <summary>
    /// The 0.6 given to Clips.Legged is the triceratops's leg height after scaling: 0.55 × 1.1 =
    /// 0.605 in its builder. Change both together.
    /// </summary>
    public static AgeArt Art { get; } = new(
        Landscape.Of(Valley),
        new Model("Megalith camp", Camp),
        [
            Troops.Small("Clubber", Clubber, Attacks.Quick().Swing().StepIn(), WeaponSounds.Club, Impact.Blunt),
            Troops.Medium("Slinger", Slinger, Attacks.Quick().Throw(), WeaponSounds.Sling, Impact.Blunt).Shooting(Shot.Stone),
            Troops.Large("Triceratops", Triceratops, Clips.Legged(0.6f, Attacks.Heavy().Gore().Thrust()), WeaponSounds.Horn,
                Impact.Stomp),
        ]);

    private static void Clubber(Shaper m)
    {
        var man = Caveman(m, Pelt with { Girth = 1.1f }, "#6B3F26").Beard("#6B3F26");
        // The club's profile swells from 0.09 to 0.25 towards the head. The spikes start at 0.16
        // from the axis, inside wood about 0.23 thick at that height, so no gap shows at their
        // roots.
        man.RightHand.Turned(12, 0, -14)
            .Lathe(Palette.Wood, [new(0.07f, -0.2f), new(0.09f, 0.3f), new(0.25f, 0.9f), new(0.15f, 1.12f)], 6)
            .Around(3, side => side.Cone(Palette.Bone, new(0, 0.84f, 0.16f), new(0, 0.92f, 0.42f), 0.09f, 3));
    }

    private static void Slinger(Shaper m)
    {
        var man = Caveman(m, Pelt with { Girth = 0.92f, Face = Face.Calm }, "#E8792E");
        // The cone's base is the higher point, so the topknot fans out upwards from the scalp; the
        // bone rod pierces it, and the mirrored boxes cap its ends.
        man.Hat.Cone("#E8792E", new(0, 0.72f, 0), new(0, 0.25f, 0), 0.17f, 5)
            .Rod(Palette.Bone, new(-0.3f, 0.52f, 0), new(0.3f, 0.52f, 0), 0.055f, sides: 4)
            .BothSides(side => side.Box(Palette.Bone, new(0.33f, 0.52f, 0), new(0.13f, 0.2f, 0.13f)));
        man.RightHand.Turned(15, 0, -25).Haft(Palette.Leather, 0, 0.5f, 0.04f).Ball(Palette.Rock, new(0, 0.62f, 0), 0.22f, 5, true);
        man.LeftHand.Ball(Palette.Rock, new(0, 0.14f, 0.08f), 0.17f, 4, true);
    }

    /// <summary>
    /// Adds what the people on foot have in common and returns the figure for the caller to finish.
    /// Team colour comes from the headband and the fringe, so a new caveman built here is
    /// recognisable without more work.
    /// </summary>
    private static Figure Caveman(Shaper m, Outfit outfit, Color hair)
    {
        var man = new Figure(m, outfit).Hair(hair).Band(Paint.Team, height: 0.15f);
        // Five points hang 72 degrees apart around the torso; the -16 tilt swings their tips
        // outwards, away from the body.
        man.Torso.Around(5, side => side.At(0, 0.5f, 0.32f).Turned(-16, 0, 0)
            .Slab(Paint.TeamDark, [new(-0.24f, 0), new(0.24f, 0), new(0, -0.3f)], 0.05f));
        return man;
    }

    private static void Triceratops(Shaper m)
    {
        Color hide = "#7FB857";
        // The scale applies to the whole animal and, through Saddle, to the rider as well.
        var beast = new Beast(m.At(0, 0, -0.2f).Scaled(1.1f), hide, new(0.6f, 0.54f, 0.85f), 0.55f, 0.21f, Palette.Bone)
            .Blanket(Paint.Team, Palette.Bone);
        beast.Tail.Tube(hide, [new(0, -0.1f, 0.2f), new(0, -0.2f, -0.35f), new(0, -0.1f, -0.85f)], 0.34f, 0, 5);
        beast.Head.Ball(hide, new(0, 0, 0.42f), new Vector3(0.4f, 0.37f, 0.52f), 7)
            .Cone(hide.Darker(0.3f), new(0, -0.06f, 0.76f), new(0, -0.22f, 1.1f), 0.22f, 4)
            .Cone(Palette.Bone, new(0, 0.15f, 0.76f), new(0, 0.48f, 0.92f), 0.1f, 4)
            .BothSides(side => side.Cone(Palette.Bone, new(0.19f, 0.24f, 0.42f), new(0.3f, 0.72f, 1), 0.11f, 4)
                .Box(Palette.Ink, new(0.32f, 0.08f, 0.58f), new(0.08f, 0.14f, 0.11f)));
        // The frill is turned as a flat disc and then tipped 66 degrees to face forward. The
        // tipped frame is kept because the spikes must be placed in it.
        var frill = beast.Head.At(0, 0.3f, 0.12f).Turned(66, 0, 0).Lathe(Paint.Team, [new(0.62f, -0.04f), new(0.62f, 0.03f)])
            .Lathe(hide, [new(0.44f, 0.03f), new(0, 0.16f)]);
        // Steps of 42 degrees from -84 to 84 fan the spikes over the upper rim and leave the lower
        // edge bare. Each starts at 0.55, inside the 0.62 rim, and turns from the frill's own
        // frame, so the angles don't add up.
        for (var spike = -2; spike <= 2; spike++)
        {
            frill.Turned(0, spike * 42, 0).Cone(Palette.Bone, new(0, 0, -0.55f), new(0, 0, -0.8f), 0.11f, 3);
        }

        var rider = new Figure(beast.Saddle.At(0, 0, -0.15f).Scaled(0.76f), Pelt with { Seated = true }).Hair("#3A2A2A")
            .Band(Paint.Team);
        rider.RightHand.Spear(Palette.Rock, 1.1f);
    }

    private static void Camp(Shaper m)
    {
        Color stone = "#B4AFB8";
        // Neighbouring profiles share a ring (1.15 at 2.4, 0.95 at 2.72), which closes the tent
        // without gaps; move such a pair together. The pennants sit at 1.47 because an eight-sided
        // wall of radius 1.6 is only 1.6 × cos 22.5° = 1.48 deep mid-face, and their -27 tilt
        // follows its lean.
        m.At(0, 0, -0.1f).Lathe(Paint.Team, [new(1.85f, 0), new(1.6f, 1.5f), new(1.15f, 2.4f)], 8, true)
            .Lathe(Palette.Bone, [new(1.15f, 2.4f), new(0.95f, 2.72f)], 8, true)
            .Lathe(Paint.TeamDark, [new(0.95f, 2.72f), new(0.2f, 3.8f)], 8, true)
            .Around(4, pole => pole.Rod(Palette.DarkWood, new(0.1f, 3.5f, 0.1f), new(-0.35f, 4.5f, -0.35f), 0.08f, sides: 4))
            .Around(8, side => side.At(0, 1.55f, 1.47f).Turned(-27, 0, 0)
                .Slab(Palette.Bone, [new(-0.3f, 0.1f), new(0.3f, 0.1f), new(0, 0.6f)], 0.06f))
            .At(0, 3.6f, 0).Flag(Paint.Team, 1.5f);
        // The opening is a dark block, not a hole. Its edges at 0.7 are tucked behind posts that
        // begin at 0.55, and the lintel's underside at 1.755 sinks into posts 1.8 high.
        var gate = m.At(0, 0, 1.5f).Box(Palette.Ink, new(0, 0.85f, 0), new(1.4f, 1.7f, 0.4f))
            .BothSides(side => side.Box(stone, new(0.95f, 0.9f, 0), new(0.8f, 1.8f, 0.8f), 0.8f))
            .Box(stone.Lighter(0.15f), new(0, 2.03f, 0), new(3, 0.55f, 0.95f), 0.88f);
        gate.At(0, 2.45f, 0.3f).Ball(Palette.Bone, Vector3.Zero, new Vector3(0.42f, 0.4f, 0.36f), 6)
            .Box(Palette.Bone, new(0, -0.33f, 0.16f), new(0.36f, 0.36f, 0.3f), 1.3f)
            .BothSides(side => side.Box(Palette.Ink, new(0.16f, 0, 0.29f), new(0.15f, 0.17f, 0.1f))
                .Tube(Palette.Bone, [new(0.3f, 0.1f, 0), new(0.85f, 0.2f, 0.05f), new(1, 0.8f, 0.1f)], 0.16f, 0.02f, 5));
        // Drawn once and mirrored, so a stone added here appears on both sides of the camp.
        m.BothSides(side =>
        {
            Menhir(side.At(2.05f, 0, 0.5f).Turned(0, 80, 0), stone, 1.5f);
            Menhir(side.At(2, 0, -0.7f).Turned(0, 110, 0), stone.Darker(0.08f), 1.9f);
            Menhir(side.At(1, 0, -1.7f).Turned(0, 155, 0), stone, 1.3f);
            side.At(1.95f, 0, 1.6f).Haft(Palette.DarkWood, 0, 1.3f, 0.1f).At(0, 1.25f, 0).Fire(0.8f);
        });
    }

    /// <summary>
    /// Centring the box at half its height rests the stone on the ground for any height. The stone
    /// narrows to 0.66 at the top, so at 62% of its height it is about 0.79 wide and the 0.84 band
    /// stands out from it.
    /// </summary>
    private static void Menhir(Shaper at, Color stone, float height) => at
        .Box(stone, new(0, height / 2, 0), new(1, height, 0.6f), 0.66f)
        .Box(Paint.Team, new(0, height * 0.62f, 0), new(0.84f, 0.22f, 0.52f), 0.95f);
}
