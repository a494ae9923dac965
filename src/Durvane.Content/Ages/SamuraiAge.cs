/*
 * Defines the age's public Art value, which joins the garden landscape, the castle model and three
 * troops with their clips, sounds and impacts. Samurai, Shinobi and Oni each start from a Figure
 * with an Outfit and then hang extra shapes on its head, hat, body or hand, in coordinates local
 * to that part. Castle stacks Storey blocks, and Storey finishes with SweptRoof, which the
 * garden's pagoda calls too. Heights in the stack are written out by hand so that each level
 * starts inside the roof below it.
 */
namespace Durvane.Content;

/// <summary>A temple garden in blossom, fought over by samurai, shinobi and the ogres of the hills.</summary>
public static partial class SamuraiAge
{
    /// <summary>
    /// Goes to both the figure and its clip, so that the movement is made for the enlarged body;
    /// the two uses must agree.
    /// </summary>
    private const float OniScale = 1.5f;
    private static readonly Color Lacquer = "#3B3A56";

    public static AgeArt Art { get; } = new(
        Landscape.Of(Garden, 6),
        new Model("Shogun's castle", Castle),
        [
            Troops.Small("Samurai", Samurai, Attacks.Quick().Swing().StepIn(), WeaponSounds.Sword, Impact.Slash),
            Troops.Medium("Shinobi", Shinobi, Attacks.Quick().Throw(), WeaponSounds.Throw, Impact.Slash).Shooting(Shot.Shuriken),
            Troops.Large("Oni", Oni, Clips.Soldier(Attacks.Heavy().Swing().StepIn(), OniScale), WeaponSounds.Club, Impact.Stomp)
                with { Height = 2.9f },
        ]);

    private static void Samurai(Shaper m)
    {
        var man = new Figure(m, new Outfit { Sleeves = Lacquer, Trousers = Lacquer, Belt = Palette.Gold, Boots = Palette.Linen })
            .Skirt(Paint.TeamDark).Cap(Lacquer);
        // A wide ring tilted back by 12 degrees, which lifts it over the brow and lowers it over
        // the neck.
        man.Hat.At(0, 0, -0.1f).Turned(-12, 0, 0).Lathe(Paint.Team, [new(0.7f, -0.1f), new(0.48f, 0.16f)], 8, true);
        // Half a crest starting at x = 0; the mirrored half joins it there and the pair reads as
        // horns.
        man.Hat.At(0, 0.2f, 0.46f).Turned(8, 0, 0)
            .BothSides(side => side.Slab(Palette.Gold,
                [new(0, -0.06f), new(0.36f, 0.12f), new(0.46f, 0.62f), new(0.22f, 0.22f), new(0, 0.14f)], 0.06f));
        man.Body.BothSides(side => side.At(0.48f, 0.96f, 0).Turned(0, 0, 40)
            .Box(Paint.Team, Vector3.Zero, new(0.09f, 0.42f, 0.42f)));
        // The sword is built upwards from the hand: grip to 0.15, guard around 0.17, blade from
        // 0.18. Moving one means moving the others.
        man.RightHand.Turned(14, 0, -14).Haft(Lacquer, 0.3f, 0.15f, 0.065f)
            .Box(Palette.Gold, new(0, 0.17f, 0), new(0.22f, 0.06f, 0.28f))
            .Blade(Palette.Steel, [new(-0.07f, 0.18f), new(0.09f, 0.18f), new(0.08f, 0.8f), new(-0.04f, 1.25f), new(-0.22f, 1.45f),
                new(-0.09f, 0.8f)]);
    }

    private static void Shinobi(Shaper m)
    {
        // Skin is set to the dark cloth colour, so the head itself becomes the hood. Gloves bring
        // back real skin for the hands, and the blank face leaves room for the eyes drawn below.
        var man = new Figure(m, new Outfit
        {
            Skin = Lacquer,
            Sleeves = Lacquer,
            Gloves = Palette.Skin,
            Belt = Lacquer,
            Boots = Lacquer,
            Face = Face.Blank,
            Girth = 0.88f,
        }).Band(Paint.Team, 0.47f, 0.2f);
        // A flattened skin-coloured ball pushes through the front of the hood and shows as the
        // open slit, with the eyes set on its surface.
        man.Head.Ball(Palette.Skin, new(0, -0.03f, 0.22f), new Vector3(0.38f, 0.16f, 0.26f), 6)
            .BothSides(side => side.At(0.16f, -0.02f, 0.44f).Turned(0, 20, 14)
                .Box(Palette.Ink, Vector3.Zero, new(0.14f, 0.09f, 0.06f)));
        man.Hat.At(0, 0.1f, -0.44f).BothSides(side => side.Turned(0, 25, 25)
            .Blade(Paint.Team, [new(0, 0), new(-0.3f, 0.3f), new(-0.7f, 0.25f), new(-0.35f, 0.08f)]));
        // The scabbard reaches 0.5 both ways from a point behind the back. The guard sits at its
        // upper end, and the origin then moves there so the grip carries on along the same slanted
        // line.
        man.Body.At(0, 0.8f, -0.32f).Turned(0, 0, 42).Haft(Palette.Ink, 0.5f, 0.5f, 0.08f)
            .Box(Palette.Gold, new(0, 0.5f, 0), new(0.24f, 0.06f, 0.24f)).At(0, 0.5f, 0).Haft(Palette.Linen, 0, 0.35f, 0.07f);
        // Slabs stand upright in x and y, so each point is tipped 90 degrees to lie in the plane
        // of the star before Around spreads four of them about the hub.
        man.RightHand.At(0.1f, 0.36f, 0.1f).Turned(90, 25, 0).Haft(Palette.Ink, 0.05f, 0.05f, 0.08f)
            .Around(4, point => point.Turned(90, 0, 0)
                .Slab(Palette.Steel, [new(-0.16f, 0), new(0.16f, 0), new(0.08f, 0.46f)], 0.06f));
    }

    private static void Oni(Shaper m)
    {
        // The team paint is the skin itself, so the bare body shows the side.
        var skin = Paint.Team;
        var oni = new Figure(m.Scaled(OniScale), new Outfit
        {
            Skin = skin,
            Sleeves = null,
            Trousers = skin,
            Boots = Paint.TeamDark,
            Belt = Palette.Linen,
            Face = Face.Blank,
            Girth = 1.45f,
        }).Skirt(Palette.Gold).Eyes(Palette.Lamplight, 1.5f);
        // Eight marks, 45 degrees apart, sit just outside the body and tip inwards by 20 degrees.
        oni.Torso.Around(8, stripe => stripe.At(0, 0.27f, 0.435f).Turned(-20, 0, 0)
            .Slab(Palette.Ink, [new(-0.07f, 0), new(0.07f, 0), new(0, 0.28f)], 0.03f));
        // The brows come last in the mirrored chain because their move and turn would also shift
        // anything drawn after them.
        oni.Head.Ball(Palette.Linen, new(0, 0.2f, -0.12f), new Vector3(0.44f, 0.34f, 0.42f), 7, true)
            .Box(Palette.Ink, new(0, -0.23f, 0.31f), new(0.42f, 0.12f, 0.14f))
            .BothSides(side => side
                .Tube(Palette.Gold, [new(0.22f, 0.28f, 0.18f), new(0.38f, 0.55f, 0.2f), new(0.33f, 0.85f, 0.16f)], 0.13f, 0, 5)
                .Cone(Palette.Linen, new(0.17f, -0.31f, 0.38f), new(0.22f, -0.08f, 0.45f), 0.065f, 4)
                .Box(Palette.Ink, new(0.15f, -0.03f, 0.45f), new(0.06f, 0.09f, 0.04f))
                .At(0.18f, 0.12f, 0.41f).Turned(0, 20, 24).Box(Palette.Linen, Vector3.Zero, new(0.28f, 0.1f, 0.1f)));
        // Five tufts at -84, -42, 0, 42 and 84 degrees fan around the back of the head and leave
        // the face free.
        for (var tuft = -2; tuft <= 2; tuft++)
        {
            oni.Head.Turned(0, tuft * 42, 0).Cone(Palette.Linen, new(0, 0.2f, -0.34f), new(0, 0.3f, -0.7f), 0.17f, 4);
        }

        // Three rings of four studs sit at heights 0.65, 0.9 and 1.15. Their bases start 0.12 from
        // the axis, inside the club, which is about 0.14 thick at the lowest ring, so none floats.
        oni.RightHand.Turned(14, 0, -16)
            .Lathe(Lacquer, [new(0.06f, -0.28f), new(0.08f, 0.25f), new(0.22f, 1.25f), new(0.12f, 1.35f)], 6, true)
            .At(0, 0.9f, 0).Along(3, new(0, 0.25f, 0), ring => ring
                .Around(4, stud => stud.Cone(Palette.Steel, new(0, 0, 0.12f), new(0, 0, 0.31f), 0.08f, 3)));
    }

    private static void Castle(Shaper m)
    {
        // The plinth tops out at 0.8, where the first storey starts. That storey's roof ends at
        // 0.8 + 1.25 + 0.55 = 2.6, above the next base at 2.5, and the second roof ends at 4.1,
        // above the house at 3.9. Changing a storey's height means recomputing the levels above.
        m.Box("#9C9FB4", new(0, 0.4f, 0), new(4.4f, 0.8f, 3.4f), 0.86f);
        Storey(m.At(0, 0.8f, 0), new(3.4f, 1.25f, 2.6f), 4, 0.62f);
        Storey(m.At(0, 2.5f, 0), new(2.3f, 1.05f, 1.8f), 3, 0.55f);
        // The quarter turn lays the ridge along the castle's x axis. The gold finials in the next
        // statement are drawn unturned and so use x = ±0.85 to land on it.
        m.At(0, 3.9f, 0).Turned(0, 90, 0).House(Palette.Linen, Paint.Team, new(1.3f, 0.45f, 1.6f), 0.55f)
            .Box(Palette.Gold, new(0, 1.25f, 0), new(0.16f, 0.14f, 2.1f)).Box(Lacquer, new(0, 0.4f, 0), new(0.4f, 0.3f, 1.66f));
        m.BothSides(side => side.Tube(Palette.Gold, [new(0.85f, 5.1f, 0), new(1.05f, 5.3f, 0), new(0.85f, 5.6f, 0)], 0.16f, 0.03f))
            .Around(2, face => face.At(0, 2.2f, 1.25f).House(Palette.Linen, Paint.TeamDark, new(1.2f, 0.15f, 0.6f), 0.45f));
        // Frame, door and centre strip are equally deep but shifted by 0, 0.03 and 0.05, so their
        // front faces do not coincide.
        m.At(0, 0, 1.65f).Box(Lacquer, new(0, 0.65f, 0), new(1.6f, 1.3f, 0.4f))
            .Box(Palette.Wood, new(0, 0.55f, 0.03f), new(1.15f, 1.1f, 0.4f))
            .Box(Palette.Gold, new(0, 0.55f, 0.05f), new(0.08f, 1.1f, 0.4f))
            .Box(Paint.TeamDark, new(0, 1.42f, 0.05f), new(2.2f, 0.3f, 0.9f), 0.7f);
        // Two half turns, each mirrored, plant four banners. The white disc is 0.08 thick against
        // 0.05 of cloth, so it shows on both faces.
        m.Around(2, face => face.BothSides(side => side.At(2.2f, 0, 1.75f).Haft(Palette.DarkWood, 0, 1.9f, 0.06f)
            .Box(Paint.Team, new(-0.26f, 1.25f, 0), new(0.48f, 1.2f, 0.05f))
            .Rod(Palette.Linen, new(-0.26f, 1.5f, -0.04f), new(-0.26f, 1.5f, 0.04f), 0.16f)));
    }

    /// <summary>
    /// Builds one level upwards from its floor. Windows are boxes run right through the walls and
    /// 0.02 proud of either face, so one box serves two opposite sides. They are centred at steps
    /// of 0.75: four sit at ±0.375 and ±1.125, which must stay inside half the width, here 1.7. The
    /// shorter sides get one window fewer.
    /// </summary>
    private static void Storey(Shaper at, Vector3 size, int windows, float taper)
    {
        at.Box(Palette.Linen, new(0, size.Y / 2, 0), size)
            .Box(Lacquer, new(0, 0.08f, 0), new(size.X + 0.05f, 0.16f, size.Z + 0.05f))
            .Along(windows, new(0.75f, 0, 0), window => window.Box(Lacquer, new(0, 0.45f, 0), new(0.32f, 0.32f, size.Z + 0.04f)))
            .Along(windows - 1, new(0, 0, 0.75f), window => window
                .Box(Lacquer, new(0, 0.45f, 0), new(size.X + 0.04f, 0.32f, 0.32f)));
        // Adding 0.5 to the plan gives eaves of 0.25 on every side.
        SweptRoof(at.At(0, size.Y, 0), Paint.Team, Paint.TeamDark, new(size.X + 0.5f, size.Z + 0.5f), taper);
    }

    /// <summary>
    /// Size is width and depth, and the body ends 0.55 above the origin, a figure that callers'
    /// stacking relies on. The upturned corners come from two mirrored half turns, because quarter
    /// turns would miss the corners of an oblong roof.
    /// </summary>
    private static void SweptRoof(Shaper at, Paint tiles, Paint eaves, Vector2 size, float taper) => at
        .Box(eaves, new(0, 0.04f, 0), new(size.X, 0.1f, size.Y)).Box(tiles, new(0, 0.32f, 0), new(size.X, 0.46f, size.Y), taper)
        .Around(2, half => half.BothSides(side => side.Cone(
            eaves, new(size.X / 2 - 0.2f, 0.1f, size.Y / 2 - 0.2f), new(size.X / 2 + 0.2f, 0.42f, size.Y / 2 + 0.2f), 0.2f, 4)));
}
