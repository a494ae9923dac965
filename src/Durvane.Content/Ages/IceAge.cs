/*
 * Builds the art bundle for one age and publishes it through Art. Art passes the scenery, base and
 * troop builders as method groups, so each one runs when its holder calls it. A builder returns
 * nothing; its result is the set of shapes it adds to the shaper it is given. Parka and the colour
 * fields are declared above Art because static initialisers run in textual order.
 */
namespace Durvane.Content;

/// <summary>Hunters in furs and their mammoth, between a glacier and a frozen lake.</summary>
public static partial class IceAge
{
    private static readonly Color Fur = "#FFF8EC";
    private static readonly Color Ice = "#9EDCF7";
    /// <summary>
    /// A with expression copies this outfit and changes only the members it names. Hunter therefore
    /// keeps girth 1.08, while AxeThrower sets it to 1 and still gets the leather gloves and boots.
    /// </summary>
    private static readonly Outfit Parka = new() { Belt = null, Gloves = Palette.Leather, Boots = Palette.Leather, Girth = 1.08f };

    public static AgeArt Art { get; } = new(
        Landscape.Of(Tundra, seed: 4),
        new Model("Igloo", Igloo),
        [
            Troops.Small("Spear hunter", Hunter, Attacks.Quick().Thrust().StepIn(), WeaponSounds.Spear, Impact.Pierce),
            Troops.Medium("Axe thrower", AxeThrower, Attacks.Quick().Throw(), WeaponSounds.Axe, Impact.Slash).Shooting(Shot.Axe),
            Troops.Large("Mammoth", Mammoth, Clips.Legged(0.8f, Attacks.Heavy().Stomp()), WeaponSounds.Stomp, Impact.Stomp)
                .Splashing(),
        ]);

    private static void Hunter(Shaper m)
    {
        var man = new Figure(m, Parka with { Skin = Palette.Tan });
        man.Torso.Lathe(Fur, [new(0.45f, 0.34f), new(0.4f, 0.52f)]);
        // The -90 turn lays the lathe axis along z, so profile heights become depths. The end at
        // 0.64 has radius 0 and closes the hood behind the head, while the open end at -0.16
        // frames the face.
        man.Head.Turned(-90, 0, 0).Lathe(Paint.Team, [new(0.55f, -0.16f), new(0.53f, 0.2f), new(0.3f, 0.5f), new(0, 0.64f)])
            .Lathe(Fur, [new(0.3f, -0.26f), new(0.47f, -0.36f), new(0.62f, -0.24f), new(0.55f, -0.08f)], 10);
        man.RightHand.At(0.04f, 0, 0.04f).Turned(8, 0, -10).Haft(Palette.Wood, 0.6f, 1.1f).Box(Fur, new(0, 1.02f, 0), new(0.19f))
            .Blade("#7FD0F2", [new(0, 1.05f), new(0.22f, 1.2f), new(0, 1.75f), new(-0.22f, 1.2f)], 0.1f);
    }

    private static void AxeThrower(Shaper m)
    {
        var man = new Figure(m, Parka with { Girth = 1, Face = Face.Calm }).Cap(Paint.TeamDark).Band("#A89888", 0.54f, 0.16f)
            .Beard("#E07B34", 0.28f);
        man.Hat.BothSides(side => side.At(0.28f, 0.28f, 0).Slab("#D9B380",
            [new(0, 0), new(0.12f, -0.06f), new(0.42f, 0.14f), new(0.56f, 0.56f), new(0.36f, 0.3f), new(0.28f, 0.62f),
                new(0.2f, 0.24f),
                new(0.04f, 0.44f)], 0.08f));
        man.RightHand.Turned(12, 0, -16).Haft(Palette.Wood, 0.2f, 0.8f).Blade(Palette.Iron,
            [new(-0.14f, 0.55f), new(0.38f, 0.34f), new(0.48f, 0.62f), new(0.38f, 0.9f), new(-0.14f, 0.72f)], 0.13f);
    }

    private static void Mammoth(Shaper m)
    {
        Color wool = "#96593A";
        var beast = new Beast(m.At(0, 0, -0.3f).Scaled(1.08f), wool, new(0.7f, 0.74f, 0.92f), 0.75f, 0.25f, "#D9B380")
            .Blanket(Paint.Team, Fur);
        // Scaling before Around squashes the ring of nine tufts: radius 0.9 becomes 0.61 across
        // and 0.79 lengthwise, following a body that is longer than it is wide.
        beast.Body.Scaled(0.68f, 1, 0.88f).Around(9, side => side.At(0, -0.15f, 0.9f)
            .Slab(wool.Darker(0.2f), [new(-0.34f, 0), new(0.34f, 0), new(0, -0.62f)], 0.08f));
        beast.Tail.Cone(wool.Darker(0.2f), Vector3.Zero, new(0, -0.55f, -0.4f), 0.14f, 4);
        beast.Head.At(0, 0.4f, 0.25f).Ball(wool, Vector3.Zero, new Vector3(0.56f, 0.66f, 0.55f))
            .Dome(Paint.Team, new(0, 0.36f, 0), new(0.5f, 0.38f, 0.49f)).Ball(Fur, new(0, 0.8f, 0), 0.15f, 4)
            .Tube(wool, [new(0, -0.05f, 0.3f), new(0, -0.42f, 0.64f), new(0, -0.95f, 0.7f), new(0, -1.18f, 0.88f),
                new(0, -1.05f, 1.1f)],
                0.27f, 0.1f, 5)
            .BothSides(side => side.Ball(Fur, new(0.3f, 0.12f, 0.42f), new Vector3(0.13f, 0.15f, 0.09f), 4)
                .Box(Palette.Ink, new(0.3f, 0.11f, 0.47f), new(0.09f, 0.14f, 0.07f))
                .Ball(wool.Darker(0.2f), new(0.62f, 0.05f, -0.12f), new Vector3(0.27f, 0.38f, 0.12f), 6)
                .Tube(Palette.Bone, [new(0.26f, -0.36f, 0.25f), new(0.5f, -0.78f, 0.62f), new(0.62f, -0.66f, 1.1f),
                    new(0.48f, -0.1f, 1.36f)],
                    0.16f, 0.03f, 5));
    }

    private static void Igloo(Shaper m)
    {
        var dome = m.At(0, 0, -0.15f);
        // Each point is a ring radius and its height. Neighbouring points bound one course of
        // blocks, so four points give three courses and the loop starts at 1.
        Vector2[] courses = [new(2.15f, 0), new(2.12f, 0.75f), new(1.92f, 1.5f), new(1.55f, 2.15f)];
        for (var i = 1; i < courses.Length; i++)
        {
            var (foot, top) = (courses[i - 1], courses[i]);
            var rise = top - foot;
            // Ten blocks sit 36 degrees apart, so i * 18 shifts each course by half a block and
            // staggers the joints. The tilt follows the wall: the last course rises (-0.37, 0.65),
            // which leans its blocks about 30 degrees inward. The final ratio narrows each block
            // towards the smaller ring above.
            dome.Turned(0, i * 18, 0).Around(10, side => side.At(0, foot.Y, foot.X - 0.2f)
                .Turned(float.RadiansToDegrees(MathF.Atan2(rise.X, rise.Y)), 0, 0)
                .Box(Palette.Snow, new(0, 0.37f, 0), new(foot.X * 0.57f, 0.64f, 0.3f), top.X / foot.X));
        }

        // This shell runs 0.16 inside the ring radii, within the thickness of the blocks, so its
        // blue shows only in the gaps between them.
        dome.Lathe("#7FB4E4", [.. courses.Select(course => course with { X = course.X - 0.16f })], 10)
            .Lathe(Paint.Team, [new(1.62f, 2.15f), new(1.15f, 2.7f), new(0.5f, 3)], 10, true)
            .Around(5, side => side.At(0, 2.17f, 1.56f).Turned(-30, 0, 0)
                .Slab(Paint.Team, [new(-0.5f, 0), new(0.5f, 0), new(0.4f, -0.6f), new(0, -0.95f), new(-0.4f, -0.6f)], 0.08f))
            .Lathe(Fur, [new(0.62f, 2.85f), new(0.5f, 3.2f)]).At(0, 3.1f, 0).Flag(Paint.Team, 1.7f, 1.15f);
        // The offsets add up, putting the two front arches at z 1.95. The dark opening is 0.3 deep
        // against 0.25 for the team arch, so its face is not buried.
        m.At(0, 0, 1.4f).Arch(Palette.Snow, 1.9f, 1.75f, 1.2f).At(0, 0, 0.55f).Arch(Paint.TeamDark, 2.05f, 1.85f, 0.25f)
            .Arch(Palette.Ink, 1.3f, 1.4f, 0.3f);
        // The team band lies on the tusk's first segment: height 0.54 is 0.49 of the way to 1.1,
        // which gives x 1.72 and z 1.77. Move the band whenever those tusk points move.
        m.BothSides(side => side
            .Tube(Palette.Bone, [new(1.45f, 0, 1.7f), new(2, 1.1f, 1.85f), new(1.85f, 2.3f, 1.9f), new(1, 3.2f, 1.85f)], 0.34f,
                0.04f, 6)
            .Rod(Paint.Team, new(1.72f, 0.54f, 1.77f), new(1.86f, 0.82f, 1.81f), 0.35f));
    }
}
