namespace Durvane.Engine.Particles;

/// <summary>A ribbon through the places where the node has just been, thinning and fading toward its tail.</summary>
public sealed class Trail(Color color, float width, float seconds) : Node, IAnimated
{
    private const int Links = 10;

    private readonly Vector3[] _points = new Vector3[Links + 1];
    private int _count;
    private float _sinceLastLink;

    public Color Color { get; } = color;

    public float Width { get; } = width;

    /// <summary>World points, the newest first.</summary>
    public ReadOnlySpan<Vector3> Points => _points.AsSpan(0, _count);

    public void Clear() => _count = 0;

    void IAnimated.Animate()
    {
        _sinceLastLink += Time.Delta;
        if (_count < 2 || _sinceLastLink >= seconds / Links)
        {
            Array.Copy(_points, 0, _points, 1, Links);
            (_count, _sinceLastLink) = (Math.Min(_count + 1, _points.Length), 0);
        }

        _points[0] = Position;
    }
}
