namespace Durvane.Content;

/// <summary>
/// Builds a battlefield in a season. Paint the ground from the bottom up, put the landmarks down, then strew props, which keep
/// clear of the lane, the water and each other. Everything takes the season's light, but for glowing paint.
/// </summary>
public sealed partial class Landscape
{
    private readonly Climate _climate;
    private readonly List<(Vector2 Spot, float Radius)> _taken = [];

    private Landscape(Shaper shaper, Season season, int seed)
    {
        _climate = Climate.Of(season);
        Shaper = shaper.Recolored(_climate.Lit);
        Chance = new Chance(seed);
    }

    public Shaper Shaper { get; }

    /// <summary>For painting on the lane, which keeps half its daylight at night.</summary>
    public Shaper LaneShaper => Shaper.Recolored(_climate.HalfLit);

    public Chance Chance { get; }

    /// <summary>An age's scenery, from a recipe that need not know the season.</summary>
    public static Action<Shaper, Season> Of(Action<Landscape> build, int seed = 1) => (shaper, season) =>
    {
        var land = new Landscape(shaper, season, seed);
        build(land);
        land.StrewLitter();
    };

    /// <summary>A plant's colour in this season; evergreens turn less.</summary>
    public Color Foliage(Color summer, bool evergreen = false) =>
        Climate.Turn(summer, _climate.Foliage[_taken.Count % _climate.Foliage.Length], evergreen ? 0.25f : 1);

    /// <summary>A ground colour in this season; grass turns more than sand or stone.</summary>
    public Color Soil(Color summer) => Climate.Turn(
        summer, _climate.Ground, summer.G > MathF.Max(summer.R, summer.B) + 0.05f ? 1 : _climate.IsSnowy ? 0.75f : 0.2f);

    /// <summary>The colour of a roof or a hilltop, which is white in winter.</summary>
    public Color Snowed(Color summer) => _climate.IsSnowy ? Palette.Snow : summer;

    /// <summary>Takes room for a landmark and gives the frame to build it in.</summary>
    public Shaper Put(Vector2 spot, float radius, float turn = 0)
    {
        _taken.Add((spot, radius));
        return Shaper.At(spot.X, 0, spot.Y).Turned(0, turn, 0);
    }

    /// <summary>Up to <paramref name="count"/> props around a spot, the largest in the middle.</summary>
    public Landscape Cluster(Vector2 center, float radius, int count, params Prop[] props)
    {
        for (int placed = 0, tries = 0; placed < count && tries < count * 12; tries++)
        {
            var reach = MathF.Sqrt(tries / (count * 12f));
            var spot = center + Heading(Chance.Range(0, MathF.Tau)) * radius * reach;
            placed += TryPlace(Chance.Pick(props), spot, Chance.Range(1, 1.2f) - reach * 0.3f) ? 1 : 0;
        }

        return this;
    }

    /// <summary>Props in <paramref name="groups"/> little groups all over the screen.</summary>
    public Landscape Scatter(int groups, int each, params Prop[] props)
    {
        for (var i = 0; i < groups; i++)
        {
            var prop = Chance.Pick(props);
            Cluster(Anywhere(), prop.Radius * (2 + each), 1 + Chance.Below(each), prop);
        }

        return this;
    }

    /// <summary>Props at even steps from one spot to another, wherever there is room.</summary>
    public Landscape Row(Vector2 from, Vector2 to, int count, Prop prop)
    {
        for (var i = 0; i < count; i++)
        {
            TryPlace(prop, Vector2.Lerp(from, to, i / (count - 1f)), 1);
        }

        return this;
    }

    private static Vector2 Heading(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    private Vector2 Anywhere() => Field.Spot(Chance.Range(0, 104), Chance.Range(0, 100));

    private bool IsFree(Vector2 spot, float radius) =>
        _taken.TrueForAll(other => Vector2.Distance(other.Spot, spot) > other.Radius + radius);

    private bool TryPlace(Prop prop, Vector2 spot, float scale)
    {
        var (radius, height) = (prop.Radius * scale, prop.Height * scale);
        if (!Field.Shows(spot, radius * 1.5f, height) || Field.HidesLane(spot, radius, height) || !IsFree(spot, radius))
        {
            return false;
        }

        prop.Build(Put(spot, radius, Chance.Range(0, 360)).Scaled(scale));
        return true;
    }
}
