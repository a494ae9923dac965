/*
 * Lays out the graveyard: Churchyard paints the ground, then calls the builders for the chapel,
 * gate, railings, pumpkins and graves, and ends with pines and scatter. Chapel, Gate, Grave,
 * Pumpkin, Scarecrow and DeadTree draw round their own origin, while Railings, Graves and
 * PumpkinPatch take the landscape and work in field coordinates. Where things meet, the same
 * figures are written in more than one place, so moving one piece means moving its neighbours.
 * Graves and PumpkinPatch draw on the shared land.Chance, so a changed number or order of draws
 * alters what comes after.
 */
namespace Durvane.Content;

public static partial class GraveyardAge
{
    private static void Churchyard(Landscape land)
    {
        Color turf = "#36607A";
        // The road runs from the lane side to the chapel door: turned by 180, the chapel has its
        // door near (-11.4, 0.7), and the road ends at (-10, 0.5).
        land.Ground(turf).Blot("#3C4F7C", Field.Spot(38, 26), 9).Blot("#3C4F7C", Field.Spot(80, 20), 7)
            .Road("#6C6C98", 1.4f, new(-3, -1.5f), new(-7, -0.5f), new(-10, 0.5f))
            .Pond("#3F66B4", "#2B466C", Field.Spot(30, 73), 2.8f).Lane("#A094B4");
        // A glowing disc over the pond, placed by nearly the same figures, 30 and 72.6 against 30
        // and 73. Move them together.
        land.Upright(30, 72.6f).Halo("#FFF8D0", 1.3f).Disc(Paint.Glow("#FFF8D0"), 0.65f);
        land.Shaper.At(0, 0, -10).Halo("#FFD870", 4.6f);
        Chapel(land.Put(new(-11.4f, 3.6f), 3.4f, 180));
        Gate(land.Put(new(0, 11), 2, 180));
        // This run and the next leave a gap from z 0.2 to -2.4 for the road, which crosses x -4.7
        // at about z -1.1. Each run ends in a stone post, so the gap has one on either side.
        Railings(land, new(-4.7f, 11), new(-4.7f, 0.2f));
        Railings(land, new(-4.7f, -2.4f), new(-4.7f, -6));
        Railings(land, new(-4.7f, -6), new(-11, -6));
        // Ends at x -2.2, inside the gate's left pillar, which covers x -2.3 to -1.5.
        Railings(land, new(-4.7f, 11), new(-2.2f, 11));
        PumpkinPatch(land);
        var (tree, pine) = (new Prop(1, 3.8f, DeadTree), land.Pine("#2C6A78"));
        land.Cluster(Field.Spot(60, 19), 1, 1, tree).Cluster(Field.Spot(5, 37), 1, 1, tree)
            .Cluster(Field.Spot(97, 55), 1.5f, 1, tree)
            .Cluster(Field.Spot(92, 17), 2, 1, tree).Cluster(Field.Spot(10, 74), 2, 1, tree)
            .Cluster(Field.Spot(50, 79), 2, 1, tree);
        Graves(land);
        land.Cluster(Field.Spot(4, 14), 5, 6, pine).Cluster(Field.Spot(42, 6), 6, 7, pine)
            .Cluster(Field.Spot(82, 6), 6, 7, pine, tree)
            .Cluster(Field.Spot(88, 86), 6, 7, pine).Cluster(Field.Spot(18, 92), 6, 6, pine, tree)
            .Scatter(18, 2, land.Bush("#3C7C84"), land.Rock("#7078A4", 0.7f))
            .Scatter(70, 3, land.Tuft("#58A0A8"), land.Tuft(turf))
            .Scatter(26, 1, new Prop(0.2f, 0, at => at.Halo("#C8FF7A", 0.45f).Disc(Paint.Glow("#E8FFB0"), 0.09f, 6)));
    }

    private static void Graves(Landscape land)
    {
        // Five columns of seven plots; plot / 7 is whole-number division and gives the column.
        // Plot 16 is column 2, row 2, near (-10.5, 2).
        for (var plot = 0; plot < 35; plot++)
        {
            var spot = new Vector2(-6.3f - plot / 7 * 2.1f, -4.2f + plot % 7 * 3.1f + land.Chance.Range(-0.3f, 0.3f));
            // Leaves out plots within 3.9 of the chapel, such as plot 16, and those within 1 of
            // the road's line. Row 1 lies at -1.1, give or take 0.3, so the second test removes it
            // in all five columns. The offset was drawn before the test, so a skipped plot still
            // uses up one draw.
            if (Vector2.Distance(spot, new(-11, 3.4f)) > 3.9f && MathF.Abs(spot.Y + 0.8f) > 1)
            {
                Grave(land.Put(spot, 0.8f, 170 + land.Chance.Range(-14, 14)), land.Chance.Below(5), land.Chance.Range(-9, 9));
            }
        }
    }

    /// <summary>
    /// Kinds 0 and 1 are crosses, higher ones are rounded stones that darken with the number, and
    /// kind 4 also has a hand. Only the marker takes the tilt; the mound and the hand are drawn
    /// from at and stay level.
    /// </summary>
    private static void Grave(Shaper at, int kind, float tilt)
    {
        Color stone = "#A4ACD4";
        at.Dome("#54486C", new(0, 0, 0.8f), new(0.5f, 0.25f, 0.75f), 6);
        var marker = at.Turned(0, 0, tilt);
        if (kind < 2)
        {
            marker.Box(stone, new(0, 0.75f, 0), new(0.28f, 1.5f, 0.26f)).Box(stone, new(0, 1.02f, 0), new(0.95f, 0.28f, 0.25f));
            return;
        }

        marker.Arch(stone.Darker(kind * 0.04f), 0.95f, 1.25f, 0.3f).Box("#4C5080", new(0, 0.72f, 0.14f), new(0.11f, 0.56f, 0.06f))
            .Box("#4C5080", new(0, 0.8f, 0.14f), new(0.4f, 0.11f, 0.06f));
        if (kind == 4)
        {
            at.At(0, 0, 0.9f).Halo("#8CFF6A", 1).Rod(Rags.Skin, Vector3.Zero, new(0, 0.65f, 0), 0.1f, 0.16f, 4)
                .Around(4, finger => finger.Cone(Rags.Skin, new(0, 0.6f, 0.07f), new(0, 1, 0.26f), 0.08f, 3));
        }
    }

    private static void Chapel(Shaper at)
    {
        (Color wall, Color slate, var glass) = ("#8C90C0", "#54408C", Paint.Glow("#B8FF7A"));
        at.At(0, 0, 2.8f).Halo("#B8FF7A", 2.6f);
        // The roof has the same 3.6 by 4.6 footprint as the walls and starts at their top, 2.6.
        // Change them together.
        at.Box(wall, new(0, 1.3f, -0.6f), new(3.6f, 2.6f, 4.6f)).At(0, 2.6f, -0.6f).Pitched(wall, slate, new(3.6f, 2, 4.6f));
        // The tower reaches back to z 0.9 and the nave forward to 1.7, so they overlap without a
        // seam. Tower keeps this shifted origin, so the door below, 1 further on, is at z 2.9.
        var tower = at.At(0, 0, 1.9f).Box(wall.Lighter(0.1f), new(0, 2.4f, 0), new(2, 4.8f, 2), 0.9f)
            .Box(wall.Darker(0.2f), new(0, 2.9f, 0), new(2.15f, 0.2f, 2.15f))
            .Lathe(slate, [new(1.65f, 4.8f), new(0.8f, 5.6f), new(0, 7.6f)], 4, true)
            .Box(Palette.Bone, new(0, 7.8f, 0), new(0.14f, 1, 0.14f)).Box(Palette.Bone, new(0, 7.95f, 0), new(0.6f, 0.14f, 0.14f))
            .Around(4, side => side.At(0, 3.25f, 0.92f).Arch(glass, 0.7f, 1.1f));
        tower.At(0, 0, 1).Arch(slate, 1.4f, 2.15f).Arch(glass, 1, 1.9f, 0.2f);
        // Windows and buttresses go on the local -x wall alone. Churchyard turns the chapel by
        // 180, which brings that wall round to face the railings and the yard.
        for (var bay = 0; bay < 3; bay++)
        {
            at.At(-1.8f, 0, 0.9f - bay * 1.4f).Box(wall.Darker(0.12f), new(-0.1f, 0.9f, -0.7f), new(0.6f, 1.8f, 0.35f), 0.6f)
                .At(0, 0.7f, 0).Turned(0, 90, 0).Arch(glass, 0.6f, 1.25f);
        }
    }

    private static void Gate(Shaper at)
    {
        Color iron = "#2C2A4C";
        at.At(0, 0, -0.4f).Halo("#8CFF6A", 3.8f).Halo("#8CFF6A", 2.4f);
        at.BothSides(side =>
        {
            // The mirrored iron tubes meet at x 0, where the skull below hides the join. Recolored
            // changes the paints of the Fire that follows it: flame becomes green and anything
            // else a pale glow.
            side.Box("#8C90C0", new(1.9f, 1.3f, 0), new(0.8f, 2.6f, 0.8f))
                .Box("#B0B4DC", new(1.9f, 2.7f, 0), new(1.05f, 0.25f, 1.05f))
                .Tube(iron, [new(1.6f, 2.7f, 0), new(1.45f, 3.6f, 0), new(0.85f, 4.3f, 0), new(0, 4.5f, 0)], 0.11f)
                .At(1.9f, 2.8f, 0).Recolored(paint => Paint.Glow(paint == Palette.Flame ? "#6CF05A" : "#E4FFA0")).Fire(1.1f);
            // The origin moves to the hinge at x 1.5 before the turn, so the leaf swings about its
            // edge. Its boxes then run from the hinge to -1.4, towards the middle.
            var leaf = side.At(1.5f, 0, 0).Turned(0, -22, 0).Box(iron, new(-0.7f, 0.5f, 0), new(1.4f, 0.1f, 0.1f))
                .Box(iron, new(-0.7f, 1.7f, 0), new(1.4f, 0.1f, 0.1f));
            for (var bar = 1; bar < 5; bar++)
            {
                // The bars grow from 2.12 by the hinge to 2.48 at the free edge.
                leaf.At(bar * -0.33f, 0, 0).Haft(iron, 0, 2 + bar * 0.12f, 0.06f);
            }
        });
        at.At(0, 4.55f, 0.15f).Turned(-20, -15, 0).Ball(Palette.Bone, Vector3.Zero, 0.58f)
            .Box(Palette.Bone, new(0, -0.5f, 0.15f), new(0.6f, 0.4f, 0.5f))
            .BothSides(side => side.Ball(Palette.Ink, new(0.22f, -0.05f, 0.44f), 0.17f, 6)
                .Box(Palette.Ink, new(0.1f, -0.58f, 0.4f), new(0.05f, 0.24f, 0.04f)));
    }

    private static void Railings(Landscape land, Vector2 from, Vector2 to)
    {
        Color iron = "#2C2A4C";
        // Rounded down, so bars are about 0.45 apart or a little more: a run of 2.5 gives 5,
        // spaced 0.5. A run must be at least 0.45 long, since with 0 bars the fraction below is 0
        // / 0, which is NaN.
        var bars = (int)(Vector2.Distance(from, to) / 0.45f);
        land.Shaper.Rod(iron, new(from.X, 0.8f, from.Y), new(to.X, 0.8f, to.Y), 0.06f, sides: 4);
        for (var bar = 0; bar <= bars; bar++)
        {
            var at = land.Put(Vector2.Lerp(from, to, (float)bar / bars), 0.3f);
            // Every eighth place and the last get a stone post, so both ends of a run are closed
            // however long it is.
            if (bar % 8 == 0 || bar == bars)
            {
                at.Box("#8C90C0", new(0, 0.6f, 0), new(0.5f, 1.2f, 0.5f))
                    .Lathe("#B0B4DC", [new(0.48f, 1.2f), new(0, 1.55f)], 4, true);
            }
            else
            {
                at.Lathe(iron, [new(0.06f, 0), new(0.06f, 1), new(0, 1.3f)], 3);
            }
        }
    }

    private static void PumpkinPatch(Landscape land)
    {
        var patch = land.Put(new(9.4f, -5), 3.2f).Tile("#40385C", 5.4f, 9.4f);
        for (var row = -1; row <= 1; row++)
        {
            patch.At(row * 1.7f, 0, 0).Tile("#5C4A6C", 1.1f, 8.8f);
            for (var plant = 0; plant < 4; plant++)
            {
                // In field coordinates, repeating the patch's centre x of 9.4; if the patch moves,
                // this must move with it. Plants stand at -8.3, -6.1, -3.9 and -1.7, give or take
                // 0.4.
                var spot = new Vector2(9.4f + row * 1.7f, -8.3f + plant * 2.2f + land.Chance.Range(-0.4f, 0.4f));
                var at = land.Put(spot, 1, Field.FacingViewer + land.Chance.Range(-25, 25));
                if (row == 0 && plant == 2)
                {
                    Scarecrow(at);
                }
                else
                {
                    // Carved and plain pumpkins alternate like a chessboard. The test must be != 0
                    // and not == 1, because row -1 with plant 0 gives a remainder of -1.
                    Pumpkin(at.Scaled(land.Chance.Range(0.75f, 1.15f)), carved: (row + plant) % 2 != 0);
                }
            }
        }

        land.Fence("#8C7490", new(6.2f, -9.8f), new(6.2f, -0.2f));
    }

    private static void Pumpkin(Shaper at, bool carved)
    {
        at.Ball("#E06C20", new(0, 0.45f, 0), new Vector3(0.66f, 0.5f, 0.62f), 9, true)
            .Rod("#4C9C54", new(0, 0.9f, 0), new(0.1f, 1.2f, 0), 0.1f, 0.07f, 4);
        if (carved)
        {
            // Half a face, mirrored. The mouth starts at x 0 so that its halves join, while the
            // eyes start at 0.08 and stay apart.
            at.Halo("#FFB040", 1.4f).At(0, 0.58f, 0.6f).Turned(-22, 0, 0).BothSides(side => side
                .Slab(Palette.Lamplight, [new(0.08f, 0.1f), new(0.34f, 0.1f), new(0.22f, 0.3f)], 0.14f)
                .Slab(Palette.Lamplight, [new(0, -0.15f), new(0.1f, -0.1f), new(0.18f, -0.15f), new(0.34f, -0.08f),
                    new(0.18f, -0.27f), new(0, -0.29f)], 0.08f));
        }
    }

    private static void Scarecrow(Shaper at)
    {
        at.Haft(Palette.DarkWood, 0, 2, 0.1f).Box("#8A4C9C", new(0, 1.45f, 0), new(0.95f, 1.1f, 0.45f), 0.7f)
            .BothSides(side => side.Rod("#8A4C9C", new(0, 1.8f, 0), new(1, 1.85f, 0), 0.17f, 0.2f, 5)
                .Cone(Palette.Straw, new(1.35f, 1.8f, 0), new(0.85f, 1.85f, 0), 0.22f, 4));
        // The head is an ordinary carved pumpkin at 0.8 size, set at 1.95 so that the top of the
        // pole, at 2, ends inside it.
        Pumpkin(at.At(0, 1.95f, 0).Scaled(0.8f), carved: true);
        at.At(0, 2.65f, -0.1f).Turned(-22, 0, 10).Lathe("#3C3460", [new(0.75f, 0), new(0.36f, 0.1f), new(0, 0.9f)]);
    }

    private static void DeadTree(Shaper at)
    {
        Color bark = "#5C4A78";
        at.Tube(bark, [Vector3.Zero, new(0.2f, 1.2f, 0), new(-0.15f, 2.3f, 0), new(0.25f, 3.9f, 0)], 0.42f, 0.03f, 5);
        for (var bough = 0; bough < 4; bough++)
        {
            // Turns of 115 degrees put the boughs at 0, 115, 230 and 345, so none stands straight
            // above another. They shrink from 1.1 to 0.71 as they climb, in step with the thinning
            // trunk.
            at.At(0, 1.2f + bough * 0.4f, 0).Turned(0, bough * 115, 0).Scaled(1.1f - bough * 0.13f)
                .Tube(bark, [Vector3.Zero, new(0.9f, 0.35f, 0), new(1.2f, 1, 0), new(1.7f, 1.3f, 0)], 0.2f, 0.02f)
                .Cone(bark, new(0.85f, 0.35f, 0), new(1.6f, 0.3f, 0.3f), 0.1f, 3);
        }
    }
}
