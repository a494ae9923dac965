namespace Durvane;

/// <summary>The particles of summons and level-ups, in canvas units.</summary>
public static class Glitters
{
    /// <summary>Glints that come and go for ever, within a box of the given half size.</summary>
    public static Emitter Twinkle(Vector3 area) => new()
    {
        Sprite = Icons.Sparkle,
        Count = 7,
        Loops = true,
        Life = 1.3f,
        Area = area,
        Velocity = new(0, 30, 0),
        Radius = (0, 22, 0),
        Color = "#FFF3B8",
    };

    /// <summary>A flash, and stars that fly about as far as <paramref name="reach"/>.</summary>
    public static Emitter[] Burst(float reach)
    {
        var sparks = new Emitter
        {
            Sprite = Icons.Sparkle,
            Count = 16,
            Life = 0.9f,
            Scatter = new(reach * 4, reach * 4, 0),
            Drag = 3.5f,
            Radius = (reach * 0.06f, reach * 0.1f, 0),
            Variety = 0.5f,
            Spin = 200,
        };
        var flash = new Emitter
        {
            Sprite = Icons.Glow,
            Life = 0.35f,
            Variety = 0,
            Radius = (0, reach, reach * 1.3f),
            EndColor = Theme.Gold.WithAlpha(0),
        };
        return [flash, sparks, sparks with { Sprite = Icons.Star, Count = 10, Life = 1.2f, Gravity = reach }];
    }
}
