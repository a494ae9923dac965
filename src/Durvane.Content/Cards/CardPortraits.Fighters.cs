/*
 * Draws the portraits of people who fight or keep order. A method wraps the root shaper in a Bust,
 * passing its paints and sometimes a build factor, then chains calls for face, hair and clothing,
 * which hand the Bust back. Details are then added through its Head, Hat, Chest, Body and Hand
 * frames, so they sit correctly relative to the figure. Pieces taken from the root shaper instead,
 * such as the sword behind the shinobi, do not depend on the Bust. Colours such as Crimson and
 * Chestnut are shared across the class.
 */
namespace Durvane.Content;

public static partial class CardPortraits
{
    private static void Caveman(Shaper m)
    {
        var man = new Bust(m, Palette.Tan, Palette.Tan, 1.1f).Face(Chestnut, 14).Hair(Chestnut, 0.3f).Beard(Chestnut, 0.22f)
            .Sash("#F2A23A", 0.42f);
        man.Head.Fanned(7, 170, tuft => tuft.Cone(Chestnut, new(0, 0.42f, 0.05f), new(0.06f, 0.78f, 0.05f), 0.18f, 8));
        // The bone is one rod with two knobs at its end, at y plus and minus 0.05. BothSides
        // repeats them at the other end, which gives four.
        man.Hat.At(0.05f, 0.34f, 0.42f).Turned(0, 0, -14)
            .Rod(Palette.Bone, new(-0.28f, 0, 0), new(0.28f, 0, 0), 0.055f, sides: 10)
            .BothSides(end => end.Orb(Palette.Bone, new(0.3f, 0.05f, 0), 0.075f).Orb(Palette.Bone, new(0.3f, -0.05f, 0), 0.075f));
        man.Chest.Disc(Chestnut, new(0.3f, 0.02f, 0.08f), 0.05f).Disc(Chestnut, new(0.04f, -0.1f, 0.1f), 0.06f);
        // The club's shaft bends 0.06 sideways, so the frame shifts by the same 0.06 before the
        // straw binding is drawn, or the binding would sit off centre. The stone's underside is at
        // 0.82 - 0.27 = 0.55, inside the binding's 0.46 to 0.58 span, so the two look tied
        // together.
        man.Hand().Curl(Palette.Wood, new(0, -0.24f, 0), new(0.06f, 0.3f, 0), new(0.06f, 0.8f, 0), 0.06f, 0.09f)
            .Ball(Palette.Rock, new(0.06f, 0.82f, 0), new Vector3(0.29f, 0.27f, 0.22f), 6, faceted: true)
            .At(0.06f, 0, 0).Drum(Palette.Straw, 0.12f, 0.46f, 0.58f);
    }

    private static void Boxer(Shaper m)
    {
        var boxer = new Bust(m, Mahogany, Mahogany, 1.15f).Face(Palette.Ink, 18, 0.6f).Hair(Charcoal).Collar(Palette.Linen);
        boxer.Hat.Drum(Crimson, 0.555f, 0.02f, 0.15f);
        boxer.Spot(42, -18).Turned(0, 0, 30).Box(Palette.Bone, Vector3.Zero, new(0.17f, 0.07f, 0.04f));
        Glove(boxer.Hand(-0.54f, -0.62f, 8));
        // Glove models one hand with its thumb at x 0.2. The negative x scale mirrors it to -0.2,
        // so both thumbs point towards the middle. BothSides would not do here, because the two
        // fists are held at different heights and angles.
        Glove(boxer.Hand(0.62f, -0.82f, 4).Scaled(-1, 1, 1));

        // Shared by both fists. It draws around the hand's own origin, so placing and mirroring
        // are left to the caller.
        static void Glove(Shaper fist) => fist.Drum(Palette.Linen, 0.2f, -0.18f, 0.02f)
            .Orb(Crimson, new(0, 0.26f, 0), new Vector3(0.3f, 0.33f, 0.27f))
            .Orb(Crimson, new(0.2f, 0.15f, 0.2f), new Vector3(0.12f, 0.17f, 0.14f))
            .Orb(Crimson.Lighter(0.6f), new(-0.1f, 0.4f, 0.21f), 0.06f);
    }

    private static void Soldier(Shaper m)
    {
        Color olive = "#6F8F45";
        var man = new Bust(m, Palette.Skin, olive).Face(Chestnut, 14, 0.2f).Sash(Palette.Leather)
            .Collar(olive.Darker(0.2f), 0.36f, 0.07f);
        man.Hat.Bowl(olive, 0.02f, new(0.61f, 0.58f, 0.6f)).Spun(olive.Darker(0.25f), new(0.69f, -0.03f), new(0.6f, 0.08f));
        // The tilt comes before the move, so the star travels up the helmet's curve and lies
        // against it. In the opposite order it would stay at brim height and merely lean.
        man.Hat.Turned(-32, 0, 0).At(0, 0.02f, 0.59f).Star(Palette.Linen, 0.17f);
        man.Head.Turned(-22, 0, 0).Hoop(Palette.Leather, 0.5f, 0.035f);
        man.Hand().Box(Palette.Wood, new(0, 0.2f, 0), new(0.22f, 1, 0.12f), 0.6f)
            .Rod(Palette.Iron, new(0.04f, 0.2f, 0.05f), new(0.04f, 1.05f, 0.05f), 0.05f, sides: 10)
            .Box(Palette.Iron, new(-0.15f, 0.28f, 0), new(0.2f, 0.15f, 0.08f))
            .Slab(Palette.Steel, [new(-0.1f, 0.9f), new(0, 0.9f), new(0, 1.45f), new(-0.1f, 1.28f)], 0.04f);
    }

    private static void Constable(Shaper m)
    {
        var officer = new Bust(m, Palette.Umber, "#3558B8").Face(Palette.Ink, 4).Hair(Charcoal, 0.3f)
            .Shirt("#BFE0FF", Palette.Ink)
            .PeakedCap("#3558B8", Palette.Linen);
        // Twelve checks on a circle of radius 0.52 are about 0.27 apart, and each is 0.13 wide, so
        // the gaps match the checks and the band looks chequered. A different count or radius
        // needs a new width.
        officer.Hat.Around(12, check => check.Box(Palette.Ink, new(0, 0.1f, 0.52f), new(0.13f, 0.13f, 0.04f)));
        officer.Chest.At(0.36f, -0.04f, 0).Star(Palette.Gold, 0.14f, 7, 0.7f);
        // Eight-sided rods a few hundredths deep serve as flat octagonal plates. Their fronts step
        // forward, at 0.03 for the white plate, 0.05 for the red one and 0.07 for the bar, so no
        // two faces share a depth and flicker.
        officer.Hand(lean: 2).Haft(Palette.Steel, 0.25f, 0.4f).At(0, 0.52f, 0.1f)
            .Rod(Palette.Linen, new(0, 0, -0.03f), new(0, 0, 0.03f), 0.32f, sides: 8)
            .Rod(Crimson, new(0, 0, 0), new(0, 0, 0.05f), 0.27f, sides: 8)
            .Box(Palette.Linen, new(0, 0, 0.05f), new(0.36f, 0.1f, 0.04f));
    }

    private static void Sheriff(Shaper m)
    {
        Color felt = "#B97C42";
        var man = new Bust(m, Palette.Tan, Palette.Leather).Face(Chestnut, 14, 0).Hair(Chestnut).Moustache(Chestnut, 0.3f, -0.16f)
            .Collar(Crimson, 0.36f);
        man.Chest.Slab(Crimson, [new(-0.3f, 0.22f), new(0.3f, 0.22f), new(0, -0.18f)], 0.14f);
        man.Hat.Orb(felt, new(0, 0.06f, 0), new Vector3(0.74f, 0.07f, 0.74f)).Drum(Palette.DarkWood, 0.49f, 0.08f, 0.24f)
            .Spun(felt, new(0.48f, 0.1f), new(0.42f, 0.56f))
            .BothSides(side => side.Orb(felt, new(0.16f, 0.56f, 0), new Vector3(0.27f, 0.17f, 0.4f))
                .At(0.58f, 0.14f, 0).Turned(0, 0, 38).Orb(felt, Vector3.Zero, new Vector3(0.3f, 0.06f, 0.54f)));
        // Six copies over 300 degrees leave five gaps of 60, which matches the star's six points
        // and puts a ball on each tip. With 360 the first and last balls would coincide and the
        // rest would miss the tips.
        man.Hand(y: -0.74f).At(0.02f, 0.3f, 0.1f).Star(Palette.Gold, 0.32f, 6, 0.56f).Disc(Palette.Bronze, new(0, 0, 0.04f), 0.1f)
            .Fanned(6, 300, point => point.Orb(Palette.Gold, new(0.31f, 0, 0), 0.05f));
    }

    private static void Knight(Shaper m)
    {
        var knight = new Bust(m, Palette.Steel, Palette.Steel).Collar(Palette.Iron);
        knight.Body.BothSides(side => side.Orb(Palette.Steel, new(0.55f, -0.74f, 0.12f), new Vector3(0.3f, 0.24f, 0.3f)));
        knight.Chest.Box(Crimson, new(0, -0.1f, 0), new(0.5f, 0.5f, 0.14f)).At(0, -0.06f, 0.06f).Star(Palette.Gold, 0.15f, 4);
        // No Face is called because the helmet hides it. The dome starts at height 0.2 with radius
        // 0.53, exactly where the wall below ends, so there is no seam. The dark visor band is
        // 0.535 in radius, just enough to show outside that wall.
        knight.Head.Spun(Palette.Steel, new(0.5f, -0.46f), new(0.53f, 0.2f)).Bowl(Palette.Steel, 0.2f, new(0.53f, 0.38f, 0.53f))
            .Drum(Palette.Gold, 0.55f, 0.16f, 0.25f).Drum(Palette.Ink, 0.535f, -0.03f, 0.12f)
            .Box(Palette.Gold, new(0, -0.12f, 0.53f), new(0.1f, 0.68f, 0.08f))
            .At(0, 0.52f, 0).Fanned(3, 60, plume =>
                plume.Curl(Crimson, Vector3.Zero, new(0, 0.4f, 0), new(0.26f, 0.28f, -0.1f), 0.06f, 0.13f));
        // Three angles, each used for a pair, give six breathing slits. They are placed at eye
        // level and then dropped by 0.24, so they follow the helmet's curve below the visor.
        foreach (var round in new[] { 16, 29, 42 })
        {
            knight.Pair(round, 0, vent => vent.Box(Palette.Ink, new(0, -0.24f, 0), new(0.045f, 0.18f, 0.05f)));
        }

        // The quarter turn and the scale apply to the sword alone, because the grip has already
        // been drawn.
        knight.Hand(y: -0.7f).Haft(Palette.Leather, 0.24f, 0.2f).Turned(0, 90, 0).Scaled(1.2f).Sword(Silver, Palette.Gold, 1.2f);
    }

    private static void Shinobi(Shaper m)
    {
        Color cloth = "#414570";
        var ninja = new Bust(m, Palette.Tan, cloth).Skull(cloth).Collar(Crimson, 0.38f, 0.1f).Sash(Charcoal);
        // The skull is painted as cloth, and this skin-coloured piece pushes through its front.
        // Being only 0.21 in vertical radius, it leaves a strip of face around the eyes.
        ninja.Head.Orb(Palette.Tan, new(0, 0.02f, 0.26f), new Vector3(0.4f, 0.21f, 0.27f))
            .BothSides(side => side.Orb(Palette.Ink, new(0.17f, 0, 0.5f), new Vector3(0.06f, 0.075f, 0.03f))
                .At(0.17f, 0.09f, 0.48f).Turned(0, 18, 20).Orb(Palette.Ink, Vector3.Zero, new Vector3(0.12f, 0.03f, 0.04f)));
        ninja.Hat.Spun(Crimson, new(0.51f, 0), new(0.45f, 0.16f));
        ninja.Head.At(0.42f, 0.26f, -0.1f).Plume(Crimson, -50, 0.56f, 0.17f).Plume(Crimson, -95, 0.46f, 0.17f);
        // Placed from the root at z -0.4, so the sword stays behind the figure with just its upper
        // part rising past the shoulder.
        m.At(-0.2f, -0.1f, -0.4f).Turned(0, 0, 30).Drum(Palette.Gold, 0.16f, 0.56f, 0.62f).Drum(Palette.Linen, 0.065f, 0, 1.05f);
        ninja.Hand(y: -0.72f, glove: cloth).At(0.04f, 0.3f, 0.15f).Turned(0, 0, 18).Star(Palette.Steel, 0.38f, 4, 0.34f)
            .Disc(Palette.Ink, new(0, 0, 0.03f), 0.06f);
    }

    private static void General(Shaper m)
    {
        var man = new Bust(m, Palette.Skin, "#2F7A55").Face(Silver, 20, -0.4f).Hair(Silver).Moustache(Silver, 0.4f, 0.08f)
            .Collar(Crimson, 0.35f, 0.07f).Epaulettes(Palette.Gold).PeakedCap("#2F7A55", Crimson);
        // Index supplies the position that spaces the medals: x comes out at -0.18, 0.03 and 0.24.
        // Another ribbon would land at 0.45, so the start offset would need to change as well.
        foreach (var (index, ribbon) in new[] { Crimson, Palette.Water, Palette.Linen }.Index())
        {
            man.Chest.At(index * 0.21f - 0.18f, 0.02f, 0.05f).Box(ribbon, new(0, 0.04f, 0), new(0.13f, 0.15f, 0.06f))
                .Disc(Palette.Gold, new(0, -0.1f, 0.02f), 0.085f);
        }

        man.Hand(-0.66f, -0.72f, 4, Palette.Linen).Hoop(Palette.Gold, 0.19f, 0.035f)
            .Slab(Palette.Steel, [new(-0.06f, 0.17f), new(0.07f, 0.17f), new(0.11f, 0.7f), new(0.07f, 1.05f), new(-0.1f, 1.36f),
                new(-0.04f, 0.8f)], 0.05f);
    }

    private static void Chieftain(Shaper m)
    {
        Color turquoise = "#35C4BE";
        var chief = new Bust(m, "#C98B5C", "#D9AE72").Face(Charcoal, 0, 0.6f).Hair(Charcoal, 0.2f).Sash("#B5403A", 0.3f);
        chief.Hat.Drum(turquoise, 0.555f, 0, 0.13f)
            .Around(14, bead => bead.At(0, 0.065f, 0.55f).Star(Palette.Linen, 0.06f, 2, 0.9f, 0.04f));
        chief.Head.BothSides(side =>
            side.Curl(Charcoal, new(0.44f, -0.12f, 0.08f), new(0.48f, -0.5f, 0.36f), new(0.38f, -0.86f, 0.44f), 0.11f, 0.07f)
            .At(0.43f, -0.62f, 0.38f).Drum(turquoise, 0.11f, -0.05f, 0.05f));
        // One feather per angle. The angle also sets the depth, about -0.36 for -14 and -0.47 for
        // -42, which keeps the feathers from cutting through each other where they meet.
        foreach (var lean in new[] { -14, -42 })
        {
            // Plume leans its own feather but leaves the frame upright. The frame is therefore
            // turned by the same angle before moving 0.46 along it, which puts the brown tip on
            // the feather's end; that tip then needs no lean of its own.
            chief.Head.At(0.2f, 0.3f, -0.3f + lean * 0.004f).Plume(Palette.Linen, lean, 0.72f, 0.22f)
                .Turned(0, 0, lean).At(0, 0.46f, 0.02f).Plume(Chestnut, 0, 0.28f, 0.17f);
        }

        chief.Chest.At(0, 0.3f, 0.1f).Fanned(7, 90, bead => bead.Orb(Palette.Linen, new(0, -0.32f, 0), 0.045f))
            .Disc(turquoise, new(0, -0.4f, 0.02f), 0.09f);
        chief.Hand().Orb(Palette.Gold, new(0.02f, 0.5f, 0), new Vector3(0.15f, 0.42f, 0.15f))
            .At(0, 0.05f, 0.12f).Plume(Palette.Leaf, 22, 0.52f, 0.16f).Plume(Palette.Leaf, -24, 0.46f, 0.16f);
    }
}
