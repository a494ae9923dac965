/*
 * Defines the models, units and animation of this age and gathers them in Art, whose landscape
 * comes from Wood. Each unit has a method that dresses a Figure and hangs shapes on its head, hat,
 * body or hands; Troops combines that method with an attack clip, a sound and an impact.
 * Fluttering then adds wing beats to the Sprite's clips, which works only because model and clips
 * use the same part name.
 */
namespace Durvane.Content;

/// <summary>An enchanted wood of giant toadstools, defended by sprites, druids and the trees themselves.</summary>
public static partial class GroveAge
{
    /// <summary>
    /// Sprite names the part with this and Fluttering animates it by the same name, so the two must
    /// agree.
    /// </summary>
    private const string Wing = "wing";
    /// <summary>
    /// Shared by the Treant's model and its clips so that stride and swing fit the enlarged body.
    /// </summary>
    private const float TreantScale = 1.45f;

    private static readonly Color Bark = "#96623C";
    private static readonly Color Spring = "#8CDC50";

    public static AgeArt Art { get; } = new(
        Landscape.Of(Wood, 4),
        new Model("Tree house", TreeHouse),
        [
            Fluttering(Troops.Small("Sprite", Sprite, Attacks.Quick().Throw(), WeaponSounds.Throw, Impact.Blunt)
                .Shooting(Shot.Acorn)),
            Troops.Medium("Druid", Druid, Attacks.Quick().Cast(), WeaponSounds.Magic, Impact.Magic)
                .Shooting(Shot.Leaf, new(0.4f, 1.35f, 1.6f)),
            Troops.Large("Treant", Treant, Clips.Soldier(Attacks.Heavy().Swing().StepIn(), TreantScale), WeaponSounds.Club,
                Impact.Stomp)
                with { Height = 3.1f },
        ]);

    /// <summary>
    /// Adds wing beats to the four listed clips and returns the same template. What Stretch returns
    /// is dropped, so the clips themselves have to take the change.
    /// </summary>
    private static UnitTemplate Fluttering(UnitTemplate unit)
    {
        foreach (var clip in new[] { unit.Clips.Idle, unit.Clips.Walk, unit.Clips.Attack, unit.Clips.Victory })
        {
            // Doubling makes the count even, so a clip starts and ends with open wings and can
            // repeat without a jump. A Duration of 0.6 gives 2.4, rounded to 2, hence 4 beats. The
            // clip must last longer than 0.125, since a count of zero leaves no valid key time.
            var beats = 2 * (int)MathF.Round(clip.Duration * 4);
            // One key more than there are beats, spread from 0 to 1. Even keys have width 1 and
            // odd keys 0.5, so four beats give 1, 0.5, 1, 0.5, 1.
            clip.Stretch(Wing, [.. Enumerable.Range(0, beats + 1)
                .Select(beat => ((float)beat / beats, new Vector3(1 - beat % 2 * 0.5f, 1, 1)))]);
        }

        return unit;
    }

    private static void Sprite(Shaper m)
    {
        var sprite = new Figure(m.Scaled(0.92f),
            new Outfit { Sleeves = null, Belt = null, Boots = Spring, Girth = 0.8f, Face = Face.Calm })
            .Hair("#FFC84C").Skirt(Paint.TeamLight, 0.32f);
        // A turn of 118 takes the upright petals past level, so they hang about 28 degrees below
        // it and form a cap.
        sprite.Hat.At(0, 0.5f, 0).Cone(Spring, new(0, -0.1f, 0), new(0, 0.4f, 0.2f), 0.14f, 4)
            .Around(5, petal => petal.Turned(118, 0, 0)
                .Slab(Paint.Team, [new(0, 0), new(0.28f, 0.36f), new(0, 0.7f), new(-0.28f, 0.36f)], 0.06f));
        sprite.Head.BothSides(side => side.Cone(Palette.Skin, new(0.4f, -0.05f, 0.05f), new(0.78f, 0.16f, 0), 0.12f, 4));
        // Both wings belong to one part whose pivot lies on the centre line of the back, so
        // narrowing its x folds them toward the spine together.
        sprite.Body.Part(Wing, new(0, 0.9f, -0.25f)).At(0, 0.9f, -0.28f).BothSides(side => side.Turned(0, 22, 0)
            .Slab(Paint.Glow("#FFC0F0"), [new(0, 0), new(0.55f, -0.5f), new(0.75f, -0.25f), new(0.45f, 0), new(1, 0.25f),
                new(1.05f, 0.75f), new(0.5f, 0.6f)], 0.05f));
        sprite.RightHand.At(0, 0.22f, 0.08f).Ball("#E0A050", Vector3.Zero, new Vector3(0.2f, 0.25f, 0.2f), 5)
            .Cone(Palette.DarkWood, new(0, 0.08f, 0), new(0, 0.34f, 0), 0.26f, 5);
    }

    private static void Druid(Shaper m)
    {
        var druid = new Figure(m, new Outfit { Belt = null, Face = Face.Calm }).Hair(Paint.TeamDark).Beard(Palette.Linen, 0.3f)
            .Skirt(Paint.Team, 0.14f);
        druid.Hat.BothSides(side => side.Tube(Palette.Bone, [new(0.25f, 0.3f, 0), new(0.55f, 0.55f, 0), new(0.6f, 1, 0)],
            0.09f, 0.03f, 3)
            .Cone(Palette.Bone, new(0.5f, 0.52f, 0), new(0.92f, 0.7f, 0), 0.07f, 3));
        // The leaf-shaped head starts at 0.8, below the staff's end at 0.9, so that no gap shows
        // between them.
        druid.RightHand.Turned(10, 0, -14).Haft(Bark, 0.6f, 0.9f, 0.07f).Turned(0, 55, 0)
            .Blade(Paint.Glow(Spring), [new(0, 0.8f), new(0.25f, 1.05f), new(0, 1.55f), new(-0.25f, 1.05f)], 0.1f);
    }

    private static void Treant(Shaper m)
    {
        // Skin, shirt and trousers are all Bark, so the body reads as one trunk; the skirt, cape
        // and berries carry the side's colours instead.
        var treant = new Figure(m.Scaled(TreantScale), new Outfit
        {
            Skin = Bark,
            Shirt = Bark,
            Sleeves = null,
            Belt = null,
            Trousers = Bark,
            Boots = Palette.DarkWood,
            Girth = 1.3f,
            Face = Face.Headless,
        }).Skirt(Paint.Team, 0.36f).Cape(Paint.Team, 0.6f);
        // Face.Headless goes with a head built by hand here. The lamps in the eyes reach z 0.41
        // and their dark sockets 0.39, so the glow stays visible.
        treant.Head.Lathe(Bark, [new(0.44f, -0.55f), new(0.38f, 0), new(0.46f, 0.35f)], 7, true)
            .Cone(Palette.DarkWood, new(0, -0.1f, 0.3f), new(0, -0.08f, 0.66f), 0.09f, 4)
            .Box(Palette.Ink, new(0, -0.3f, 0.37f), new(0.3f, 0.1f, 0.12f))
            .BothSides(side => side.Turned(0, 26, 0).Box(Palette.Ink, new(0, 0.03f, 0.34f), new(0.2f, 0.2f, 0.1f))
                .Box(Palette.Lamplight, new(0, 0.03f, 0.37f), new(0.11f, 0.11f, 0.08f)));
        treant.Head.At(0, 0.42f, -0.1f).Ball(Spring, new(0, 0.16f, 0), new Vector3(0.52f, 0.36f, 0.5f))
            .Around(3, side => side.Ball(Palette.Leaf, new(0, 0, -0.42f), new Vector3(0.42f, 0.3f, 0.36f), 7)
                .Ball(Paint.TeamLight, new(0.1f, 0.26f, -0.52f), 0.1f, 4));
        // The tube thickens from 0.13 to 0.19 toward its far end, giving the branch the weight of
        // a club.
        treant.RightHand.Turned(14, 0, -22).Tube(Bark, [Vector3.Zero, new(0, 0.6f, 0.1f), new(0, 1.15f, 0)], 0.13f, 0.19f, 5)
            .Ball(Palette.Leaf, new(0, 1.25f, 0), 0.3f, 6).Cone(Bark, new(0, 0.55f, 0.1f), new(0.35f, 0.85f, 0.2f), 0.09f, 4);
        treant.LeftHand.Around(3, twig => twig.Cone(Bark, new(0, 0, 0.08f), new(0, -0.38f, 0.2f), 0.08f, 3));
    }

    private static void TreeHouse(Shaper m)
    {
        // The parts overlap slightly in height: the walls end at 3.4 and the roof starts at 3.35.
        // Ten rail panels 1.1 wide nearly close a ring of radius 1.8, whose sides measure about
        // 1.17, and the posts at 0.58 cover the corners. At moves the frame for the rest of the
        // chain, so the flag comes last.
        m.Lathe(Bark, [new(1.6f, 0), new(1.15f, 0.7f), new(1.05f, 2)], 9, true)
            .Around(6, side => side.Turned(0, 30, 0).Cone(Bark, new(0, 0.45f, 0.9f), new(0, -0.05f, 2.3f), 0.55f, 4, true))
            .Lathe(Palette.Wood, [new(1.1f, 1.4f), new(1.95f, 1.8f), new(1.95f, 1.95f)], 10, true)
            .Around(10, side => side.Box(Paint.Team, new(0, 2.2f, 1.8f), new(1.1f, 0.3f, 0.08f)).At(0.58f, 1.9f, 1.8f)
                .Haft(Palette.Bone, 0, 0.6f, 0.08f))
            .Lathe("#F8E4B8", [new(1.2f, 1.95f), new(1.2f, 3.4f)])
            .Around(4, side => side.Turned(0, 45, 0).At(0, 2.3f, 1.1f).Arch(Palette.Lamplight, 0.5f, 0.7f))
            .Lathe(Paint.Team, [new(1.55f, 3.35f), new(0.7f, 4.1f), new(0, 5)], 8, true).At(0, 4.8f, 0)
            .Flag(Paint.TeamLight, 0.8f, 0.7f);
        // The inner arch is deeper, 0.66 against 0.6, so the door shows in front of its frame. It
        // stands between two roots, which are turned by half their 60 degree spacing.
        m.At(0, 0, 1.35f).Arch(Palette.DarkWood, 1.3f, 1.55f, 0.6f).Arch(Paint.TeamDark, 0.95f, 1.35f, 0.66f);
        m.BothSides(side => side.Tube(Bark, [new(0.8f, 2.4f, 0), new(1.7f, 2.9f, 0), new(1.95f, 3.6f, 0)], 0.3f, 0.16f)
            .Ball(Spring, new(1.9f, 3.9f, 0.1f), new Vector3(0.8f, 0.6f, 0.8f), 7)
            .Ball(Palette.Leaf, new(2.1f, 3.5f, 0.55f), 0.55f, 6));
    }
}
