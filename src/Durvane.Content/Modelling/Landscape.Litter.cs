/*
 * Strews what the season leaves on the ground, once the recipe has run and _taken holds all its
 * landmarks and props. StrewLitter picks a count and hands Drop a colour, a random spot and an
 * index; Drop then skips spots that don't suit the kind. Litter takes no room itself, so pieces
 * may overlap.
 */
namespace Durvane.Content;

public sealed partial class Landscape
{
    private void StrewLitter()
    {
        var count = _climate.Litter switch
        {
            Litter.None => 0,
            Litter.Ribbons => 9,
            Litter.Leaves or Litter.Sparks => 260,
            _ => 70,
        };
        for (var i = 0; i < count; i++)
        {
            Drop(_climate.LitterColors[i % _climate.LitterColors.Length], Anywhere(), i);
        }
    }

    private void Drop(Color color, Vector2 spot, int index)
    {
        var flat = Shaper.At(spot.X, 0, spot.Y).Turned(0, Chance.Range(0, 360), 0).Scaled(Chance.Range(0.7f, 1.3f));
        // Litter counts as off the lane until it lies more than 0.8 inside the edge.
        var offLane = Field.FromLane(spot) > -0.8f;
        switch (_climate.Litter)
        {
            // On the lane only one leaf in three is kept, so the way stays readable.
            case Litter.Leaves when offLane || index % 3 == 0:
                flat.Patch(color, [new(-0.22f, 0), new(0, 0.13f), new(0.22f, 0), new(0, -0.13f)]);
                break;
            // Drifts keep off the lane, while puddles may lie on it but need more room.
            case Litter.Drifts when offLane && IsFree(spot, 0.2f):
            case Litter.Puddles when IsFree(spot, 0.5f):
                Blot(color, spot, Chance.Range(0.35f, 1), 12);
                break;
            case Litter.Cracks when IsFree(spot, 0.5f):
                flat.Around(3, arm => arm
                    .Patch(color, [new(-0.06f, 0), new(0.12f, 0.5f), new(0, 1.1f), new(0.24f, 0.5f), new(0.06f, 0)]));
                break;
            case Litter.Sparks when offLane && index % 3 > 0:
                Blot(Paint.Glow(color.WithAlpha(0.2f)), spot, 0.3f, 8).Blot(Paint.Glow(color), spot, 0.09f, 5);
                break;
            case Litter.Ribbons:
                var down = index * 12;
                // Ribbons ignore the spot. Their points run across from -14 to 114, past both
                // sides, and each ribbon starts 12 further down.
                Vector2[] line = [.. Enumerable.Range(0, 5).Select(i => Field.Spot(i * 32 - 14, down + Chance.Range(-5, 5)))];
                Stripe(Paint.Glow(color), Chance.Range(2.6f, 4), line).Stripe(Paint.Glow(color), Chance.Range(0.8f, 1.6f), line);
                break;
        }
    }
}
