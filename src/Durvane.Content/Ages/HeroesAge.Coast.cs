/*
 * Paints the coastal landscape of this age and draws its scenery. Coast, which Art passes to
 * Landscape.Of, lays the sea and the path first, then waves, shrine and ship, and finally fills
 * the land with props. Shrine reuses Hoplite and Column from the unit and temple models, so
 * changes to those show up here as well. Olive and Cypress also take the Landscape, because they
 * get their leaf and snow colours from it.
 */
namespace Durvane.Content;

public static partial class HeroesAge
{
    private static readonly Color Meadow = "#B9D06A";
    private static readonly Color Limestone = "#DCCFB8";

    private static void Coast(Landscape land)
    {
        // One line of points serves the beach, the foam and the three bands of water, so the shore
        // moves as a whole.
        Vector2[] sea = [Field.Spot(150, 62), Field.Spot(108, 72), Field.Spot(92, 79), Field.Spot(74, 94), Field.Spot(40, 122)];
        // The bands narrow from 21 to 9 and are laid widest first, each leaving an edge of the one
        // before it in view. In another order the wide ones would cover the narrow.
        land.Ground(Meadow).Road(land.Soil("#F8E6B4"), 21, sea).Stripe(Palette.Snow, 17.6f, sea)
            .Stripe(land.Water("#63DCE0"), 17, sea)
            .Stripe(land.Water("#33B5E6"), 14, sea).Stripe(land.Water("#2596DC"), 9, sea)
            .Stripe(land.Soil("#F2E2B8"), 1.8f, Field.Spot(27, 30), Field.Spot(33, 37), Field.Spot(46, 42)).Lane("#F2E2B8");
        Waves(land);
        Shrine(land.Put(Field.Spot(24, 27), 4.8f, Field.FacingViewer - 15), land.Soil(Meadow));
        Trireme(land.Put(Field.Spot(82, 69), 2, 12));
        // A prop's builder receives only a Shaper, so the lambdas carry land along. The second
        // number follows the model's height: the cypress ends at 3.8.
        var (olive, cypress) = (new Prop(1, 2.6f, at => Olive(at, land)), new Prop(0.55f, 3.8f, at => Cypress(at, land)));
        var (ruin, jar) = (new Prop(0.7f, 1.5f, Ruin), new Prop(0.4f, 0.9f, at => at.Jar("#E07A3C", Palette.Ink)));
        land.Row(new(-5, 2), new(-5, 8), 4, cypress).Cluster(Field.Spot(15, 41), 2, 2, ruin)
            .Row(Field.Spot(58, 20), Field.Spot(100, 12), 4, olive).Row(Field.Spot(52, 12), Field.Spot(94, 4), 4, olive)
            .Cluster(Field.Spot(4, 14), 4, 5, cypress).Cluster(Field.Spot(30, 6), 4, 3, olive)
            .Cluster(Field.Spot(2, 42), 2.5f, 3, cypress)
            .Cluster(Field.Spot(12, 78), 4.5f, 5, olive).Cluster(Field.Spot(14, 94), 3, 4, cypress)
            .Cluster(Field.Spot(58, 61), 1.5f, 3, jar).Cluster(Field.Spot(76, 53), 2.5f, 2, ruin)
            .Cluster(Field.Spot(96, 48), 2.5f, 3, land.Rock(Limestone))
            .Scatter(14, 2, land.Rock(Limestone, 0.7f), land.Bush("#7FAE5C"))
            .Scatter(90, 3, land.Tuft(Meadow), land.Tuft(Meadow), land.Flower("#F2503C"), land.Flower("#A98AE8"));
    }

    private static void Waves(Landscape land)
    {
        for (var i = 0; i < 26; i++)
        {
            // Down is drawn first because the lower bound of across depends on it: 82 when down is
            // 64, 46 when it is 100. That keeps their sum at 146 or more, following the slanting
            // shore. Each pass takes two values from land.Chance, so changing the count shifts
            // what later users of that source receive.
            var down = land.Chance.Range(64, 100);
            land.Put(Field.Spot(land.Chance.Range(146 - down, 106), down), 0, Field.FacingViewer)
                .Patch("#FFFFFF90", [new(-0.6f, 0), new(0, -0.3f), new(0.6f, 0), new(0, -0.1f)]);
        }
    }

    private static void Shrine(Shaper at, Color turf)
    {
        // Each layer starts where the last one ends: rock to 1.1, turf to 1.25, floor to 1.45 and
        // pedestal to 2.25.
        at.Lathe(Limestone, [new(4.8f, 0), new(4.4f, 1.1f)], 9, true).Lathe(turf, [new(4.45f, 1.1f), new(4.2f, 1.25f)], 9, true)
            .Lathe(Marble.Darker(0.08f), [new(3.6f, 1.25f), new(3.6f, 1.45f)], 16, true)
            .Box(Marble, new(0, 1.85f, 0.3f), new(2.1f, 0.8f, 1.9f), 0.9f);
        for (var step = 0; step < 4; step++)
        {
            // Centre and height shrink together, so the undersides stay at -0.05 while the tops
            // fall by 0.3: 1.25, 0.95, 0.65, 0.35. The remainder of step by 2 darkens every other
            // step.
            at.Box(Marble.Darker(step % 2 * 0.08f), new(0, 0.6f - step * 0.15f, 4.1f + step * 0.4f),
                new(1.9f, 1.3f - step * 0.3f, 0.6f));
        }

        // Seven columns 32 degrees apart span 96 degrees to either side of the back and leave the
        // front open toward the steps. The lintels rest on the column tops at 2.8; being 1.85
        // wide, they overlap across a spacing of about 1.72.
        for (var i = -3; i <= 3; i++)
        {
            var bay = at.At(0, 1.45f, 0).Turned(0, i * 32, 0);
            Column(bay.At(0, 0, -3.05f), 2.8f);
            bay.Box(Marble, new(0, 2.98f, -3), new(1.85f, 0.36f, 0.7f));
        }

        // The living unit's model doubles as the statue, standing on the pedestal's top with its
        // paints passed through Statue.
        Hoplite(at.At(0, 2.25f, 0.3f).Scaled(2.1f).Recolored(Statue));
        at.BothSides(side => side.At(1.7f, 1.45f, 2.5f)
            .Lathe(Palette.Bronze, [new(0.25f, 0), new(0.12f, 0.4f), new(0.42f, 0.7f)], 6).At(0, 0.7f, 0).Fire());
    }

    // Marble, gilded where the living hero wears bronze or his side's colours.
    private static Paint Statue(Paint paint) =>
        paint.Kind != PaintKind.Plain || paint.Color == Palette.Bronze ? Palette.Gold : paint.Color.Mix(Marble, 0.75f);

    private static void Trireme(Shaper at)
    {
        // A round bowl squeezed to 0.32 in x becomes the hull: 2.9 long from the middle, but only
        // about 0.93 wide. The squeeze holds for this chain alone, so mast and oars keep their
        // shape.
        at.Scaled(0.32f, 1, 1).Lathe("#5A3C38", [new(2.3f, 0), new(2.9f, 0.7f)], 10)
            .Lathe(Palette.Gold, [new(2.95f, 0.7f), new(2.95f, 0.82f)], 10)
            .Lathe(Palette.Wood, [new(2.6f, 0.82f), new(0, 0.84f)], 10);
        at.Tube("#5A3C38", [new(0, 0.5f, 2.3f), new(0, 1.1f, 3), new(0, 1.8f, 3), new(0, 2.1f, 2.5f)], 0.34f, 0.1f, 5)
            .Rod("#5A3C38", new(0, 0.5f, -2.4f), new(0, 1.5f, -3), 0.3f, 0.12f)
            .Cone(Palette.Bronze, new(0, 0.15f, -2.2f), new(0, 0.15f, -3.5f), 0.3f)
            .Haft(Palette.DarkWood, 0, 3.8f, 0.1f);
        var sail = at.At(0, 1.4f, -0.15f).Turned(0, -30, 0).Rod(Palette.DarkWood, new(-1.6f, 2, 0), new(1.6f, 2, 0), 0.08f, sides: 4);
        for (var i = -2; i <= 2; i++)
        {
            // The square of i brings the outer strips forward, from -0.15 in the middle to -0.03
            // at the edges, which bellies the sail. At 0.57 wide and 0.56 apart the strips leave
            // no gap.
            sail.Box(i % 2 == 0 ? Palette.Linen : "#8E5AC8", new(i * 0.56f, 1, i * i * 0.03f - 0.15f), new(0.57f, 1.9f, 0.06f));
            // The same loop gives five oars a side; their ends spread slightly wider than their
            // ports, 0.7 against 0.65, and touch y 0.
            at.BothSides(side => side.Rod(Palette.Straw, new(0.7f, 0.55f, i * 0.65f), new(1.8f, 0, i * 0.7f + 0.3f), 0.05f, 0.1f, 4));
        }
    }

    private static void Olive(Shaper at, Landscape land)
    {
        var leaves = land.Foliage("#7FAE6A");
        at.Tube("#8A6E52", [Vector3.Zero, new(0.22f, 0.7f, 0), new(-0.1f, 1.6f, 0)], 0.3f, 0.15f, 5)
            .Ball(land.Snowed(leaves.Lighter(0.15f)), new(0, 2.2f, 0), new Vector3(0.85f, 0.52f, 0.85f))
            .Around(3, side => side.Ball(leaves, new(0, 1.7f, 0.75f), new Vector3(0.75f, 0.46f, 0.75f), 7)
                .Ball("#54406A", new(0.2f, 2.02f, 1.15f), 0.11f, 4));
    }

    /// <summary>
    /// The foliage is split at radius 0.46 and height 2.5 so that only the top takes snow; both
    /// halves must keep that point in common.
    /// </summary>
    private static void Cypress(Shaper at, Landscape land) => at.Haft(Palette.DarkWood, 0, 0.5f, 0.16f)
        .Lathe(land.Foliage("#2F8552", evergreen: true), [new(0.3f, 0.35f), new(0.6f, 1.1f), new(0.46f, 2.5f)], 7)
        .Lathe(land.Snowed(land.Foliage("#2F8552", evergreen: true)), [new(0.46f, 2.5f), new(0, 3.8f)], 7);

    private static void Ruin(Shaper at) => at.Box(Marble.Darker(0.08f), new(0, 0.12f, 0), new(0.95f, 0.24f, 0.95f))
        .Lathe(Marble, [new(0.36f, 0.24f), new(0.32f, 1.3f)], 7, true).Box(Marble, new(0.12f, 1.4f, 0), new(0.3f, 0.3f, 0.45f), 0.5f)
        .Rod(Marble, new(0.7f, 0.28f, -0.3f), new(0.95f, 0.28f, 0.4f), 0.3f, sides: 7, faceted: true);
}
