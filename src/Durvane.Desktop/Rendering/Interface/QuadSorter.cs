namespace Durvane.Desktop.Rendering;

/// <summary>
/// Gathers the interface's quads into as few draw calls as their overlaps allow: a quad joins the earliest group with its
/// texture that lies over everything it covers. A full screen takes dozens of calls this way instead of hundreds.
/// </summary>
internal sealed class QuadSorter
{
    private const int CellSize = 12;
    private const int Columns = (int)Canvas.Width / CellSize;
    private const int Rows = (int)Canvas.Height / CellSize;

    private static readonly Vector2 LastCell = new(Columns - 1, Rows - 1);

    private readonly List<Group> _groups = [];

    // For each cell of the canvas, the last group that draws there.
    private readonly ushort[] _topGroup = new ushort[Columns * Rows];
    private int _groupsInUse;

    /// <summary>What is added from now on is cut to this rectangle.</summary>
    public Rect? Clip { get; set; }

    public void Clear()
    {
        _groupsInUse = 0;
        Array.Clear(_topGroup);
    }

    public void Add(uint texture, in Quad quad)
    {
        var bounds = Clip is { } clip ? quad.Bounds.Intersect(clip) : quad.Bounds;
        var (min, max) = (CellOf(bounds.Min), CellOf(bounds.Max));
        var covered = 0;
        for (var row = min.Row; row <= max.Row; row++)
        {
            foreach (var top in _topGroup.AsSpan(row * Columns + min.Column, max.Column - min.Column + 1))
            {
                covered = Math.Max(covered, top);
            }
        }

        var group = GroupFrom(covered, texture);
        _groups[group].Quads.Add(quad);
        for (var row = min.Row; row <= max.Row; row++)
        {
            _topGroup.AsSpan(row * Columns + min.Column, max.Column - min.Column + 1).Fill((ushort)group);
        }
    }

    public void CopyTo(FlatBatch batch)
    {
        batch.Clear();
        for (var i = 0; i < _groupsInUse; i++)
        {
            batch.Clip = _groups[i].Clip;
            foreach (var quad in _groups[i].Quads)
            {
                batch.Add(_groups[i].Texture, quad);
            }
        }
    }

    private static (int Column, int Row) CellOf(Vector2 point)
    {
        var cell = Vector2.Clamp(point / CellSize + new Vector2(Columns, Rows) / 2, Vector2.Zero, LastCell);
        return ((int)cell.X, (int)cell.Y);
    }

    private int GroupFrom(int first, uint texture)
    {
        for (var i = first; i < _groupsInUse; i++)
        {
            if (_groups[i].Texture == texture && _groups[i].Clip == Clip)
            {
                return i;
            }
        }

        if (_groupsInUse == _groups.Count)
        {
            _groups.Add(new Group());
        }

        var group = _groups[_groupsInUse];
        (group.Texture, group.Clip) = (texture, Clip);
        group.Quads.Clear();
        return _groupsInUse++;
    }

    private sealed class Group
    {
        public uint Texture { get; set; }

        public Rect? Clip { get; set; }

        public List<Quad> Quads { get; } = [];
    }
}
