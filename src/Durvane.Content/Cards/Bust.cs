namespace Durvane.Content;

/// <summary>A <see cref="Figure"/>'s head and shoulders, made finely enough for a close-up. The head has radius 0.5.</summary>
internal sealed partial class Bust
{
    private const float HeadRadius = 0.5f;

    private readonly Shaper _view;
    private readonly Paint _skin;
    private readonly Paint _clothes;

    public Bust(Shaper view, Paint skin, Paint clothes, float girth = 1)
    {
        (_view, _skin, _clothes) = (view, skin, clothes);
        Body = view.At(0.1f, -0.04f, 0).Turned(0, 8, 0).Bowl(clothes, -1.1f, new(0.66f * girth, 0.72f, 0.42f));
        Head = view.At(0.1f, -0.04f, 0.08f).Turned(-4, 12, 0);
    }

    /// <summary>Level with the head; the shoulders are about y = −0.6.</summary>
    public Shaper Body { get; }

    /// <summary>Centred on the head.</summary>
    public Shaper Head { get; }

    /// <summary>On the breastbone, facing outward.</summary>
    public Shaper Chest => Body.At(0, -0.74f, 0.35f).Turned(-16, 0, 0);

    /// <summary>Tipped back and raised to the hairline, where a hat of radius 0.54 sits clear of the brows.</summary>
    public Shaper Hat => Head.Turned(-14, 0, 0).At(0, 0.14f, 0);

    /// <summary>On the skin of the head and facing outward, so many degrees round from the nose and up from the eyes.</summary>
    public Shaper Spot(float round, float up) => Head.Turned(-up, round, 0).At(0, 0, HeadRadius);

    /// <summary>Builds on a <see cref="Spot"/> and on its mirror image; +x is away from the nose.</summary>
    public Bust Pair(float round, float up, Action<Shaper> build)
    {
        Head.BothSides(side => build(side.Turned(-up, round, 0).At(0, 0, HeadRadius)));
        return this;
    }

    /// <summary>Raises a fist beside the face. Gives a frame in it, leaning to the left by so many degrees.</summary>
    public Shaper Hand(float x = -0.62f, float y = -0.62f, float lean = 6, Paint? glove = null)
    {
        var fist = new Vector3(x, y, 0.66f);
        _view.Rod(_clothes, new(x * 0.85f, -1.25f, 0.3f), fist, 0.19f, 0.12f, 12).Orb(glove ?? _skin, fist, 0.155f);
        return _view.At(fist).Turned(0, 0, lean);
    }

    public Bust Collar(Paint paint, float radius = 0.4f, float thickness = 0.09f)
    {
        Body.At(0, -0.48f, 0.03f).Turned(104, 0, 0).Hoop(paint, radius, thickness);
        return this;
    }

    /// <summary>The wedge of shirt that an open coat shows, with a necktie if given its colour.</summary>
    public Bust Shirt(Paint paint, Paint? tie = null)
    {
        Chest.Slab(paint, [new(-0.26f, 0.3f), new(0.26f, 0.3f), new(0, -0.34f)], 0.08f);
        if (tie is { } silk)
        {
            Chest.Slab(silk, [new(-0.04f, 0.2f), new(0.04f, 0.2f), new(0.085f, -0.16f), new(0, -0.28f), new(-0.085f, -0.16f)],
                0.13f)
                .Orb(silk, new(0, 0.16f, 0.05f), 0.075f);
        }

        return this;
    }

    /// <summary>A band from the shoulder on the viewer's right down across the chest.</summary>
    public Bust Sash(Paint paint, float width = 0.14f)
    {
        Body.At(0.06f, -0.86f, 0).Turned(0, 0, 38).Scaled(1, 1, 0.7f).Drum(paint, 0.64f, -width / 2, width / 2);
        return this;
    }

    public Bust Epaulettes(Paint paint)
    {
        Body.BothSides(side => side.At(0.54f, -0.62f, 0.08f).Turned(0, 0, -24).Bowl(paint, 0, new(0.24f, 0.12f, 0.24f))
            .Around(12, fringe => fringe.Rod(paint, new(0, 0, 0.21f), new(0, -0.16f, 0.23f), 0.04f)));
        return this;
    }
}
