namespace Durvane.Engine.Tweening;

/// <summary>A smooth curve through points, measured so that it can be travelled at constant speed.</summary>
public sealed class CatmullRomPath
{
    private readonly Curve _byDistance;

    /// <param name="points">At least two points.</param>
    /// <param name="resolution">Straight pieces between two points.</param>
    public CatmullRomPath(IReadOnlyList<Vector3> points, int resolution = 10)
    {
        var samples = new (float Distance, Vector3 Point)[(points.Count - 1) * resolution + 1];
        for (var i = 0; i < samples.Length; i++)
        {
            var point = Sample(points, i / resolution, (float)(i % resolution) / resolution);
            Length += i == 0 ? 0 : Vector3.Distance(samples[i - 1].Point, point);
            samples[i] = (Length, point);
        }

        _byDistance = new Curve(samples) { IsLinear = true };
    }

    public float Length { get; }

    public Vector3 At(float progress) => _byDistance.At(progress * Length);

    private static Vector3 Sample(IReadOnlyList<Vector3> points, int segment, float t)
    {
        var (a, b, c, d) = (Point(-1), Point(0), Point(1), Point(2));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

        Vector3 Point(int offset) => points[Math.Clamp(segment + offset, 0, points.Count - 1)];
    }
}
