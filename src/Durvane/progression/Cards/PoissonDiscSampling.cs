/*
 * Grows a scatter of points outward from the middle of a rectangle. GeneratePoints picks a random
 * active point, tries places around it, and drops it from the active list once none fits. IsValid
 * checks each try against a grid that leads straight to the nearby points, so the whole list need
 * not be searched. The radius must be above 0, as the cell size is divided by.
 */
namespace Durvane;

/// <summary>Scatters points over a rectangle so that no two are closer than a given distance.</summary>
public static class PoissonDiscSampling
{
    private const float CellsPerRadius = 1.4142135f;

    /// <summary>All the points that fitted, repeated up to the number asked; the centre stands in if none did.</summary>
    public static List<Vector2> GeneratePoints(
        float radius, Vector2 sampleRegionSize, int numberPoint, int numSamplesBeforeRejection, Chance chance)
    {
        // A cell's diagonal equals the radius, so one cell never has to hold two points. Radius 10
        // gives cells of 7.07, and a region of 100 by 50 a grid of 15 by 8.
        var cellSize = radius / CellsPerRadius;
        var grid = new int[(int)MathF.Ceiling(sampleRegionSize.X / cellSize), (int)MathF.Ceiling(sampleRegionSize.Y / cellSize)];
        List<Vector2> points = [];
        // The centre only seeds the search and is not itself among the points.
        List<Vector2> active = [sampleRegionSize / 2];
        while (active.Count > 0)
        {
            var seed = chance.Below(active.Count);
            if (FindNeighbour(active[seed]) is { } point)
            {
                points.Add(point);
                active.Add(point);
                // Written after the point is added, so the count is its index plus one and 0 can
                // mean an empty cell.
                grid[(int)(point.X / cellSize), (int)(point.Y / cellSize)] = points.Count;
            }
            else
            {
                active.RemoveAt(seed);
            }
        }

        // The number asked is a minimum, not a limit: 5 points for 8 asked gain 3 repeats, but 12
        // stay 12. Repeats share a position, so the distance holds only between the points that
        // fitted.
        while (points.Count < numberPoint)
        {
            points.Add(points.Count > 0 ? chance.Pick(points) : sampleRegionSize / 2);
        }

        return points;

        Vector2? FindNeighbour(Vector2 centre)
        {
            for (var attempt = 0; attempt < numSamplesBeforeRejection; attempt++)
            {
                var (sin, cos) = MathF.SinCos(chance.Value() * MathF.Tau);
                // Nearer than the radius would be too close to the seed; beyond twice the radius
                // would leave needless gaps.
                var candidate = centre + new Vector2(sin, cos) * chance.Range(radius, 2 * radius);
                if (IsValid(candidate, sampleRegionSize, cellSize, radius, points, grid))
                {
                    return candidate;
                }
            }

            return null;
        }
    }

    /// <summary>A cell of <paramref name="grid"/> holds the index of its point plus one, or 0.</summary>
    public static bool IsValid(Vector2 candidate, Vector2 size, float cellSize, float radius, List<Vector2> points, int[,] grid)
    {
        // The far edges are excluded, which keeps the cell indices inside the grid.
        if (candidate.X < 0 || candidate.X >= size.X || candidate.Y < 0 || candidate.Y >= size.Y)
        {
            return false;
        }

        var (cellX, cellY) = ((int)(candidate.X / cellSize), (int)(candidate.Y / cellSize));
        // Two cells are 1.41 times the radius, so a point further off cannot be too close.
        for (var x = Math.Max(0, cellX - 2); x <= Math.Min(cellX + 2, grid.GetLength(0) - 1); x++)
        {
            for (var y = Math.Max(0, cellY - 2); y <= Math.Min(cellY + 2, grid.GetLength(1) - 1); y++)
            {
                if (grid[x, y] > 0 && Vector2.DistanceSquared(candidate, points[grid[x, y] - 1]) < radius * radius)
                {
                    return false;
                }
            }
        }

        return true;
    }
}
