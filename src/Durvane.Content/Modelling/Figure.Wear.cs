namespace Durvane.Content;

public sealed partial class Figure
{
    /// <summary>The head's frame tipped back and raised to the hairline, where a hat of radius 0.48 sits clear of the eyes.</summary>
    public Shaper Hat => Head.Turned(-20, 0, 0).At(0, 0.05f, 0);

    public Figure Eyes(Paint paint, float size = 1)
    {
        Head.BothSides(side => side.Turned(0, 23, 0)
            .Ball(paint, new(0, -0.03f, 0.41f), new Vector3(0.065f, 0.095f, 0.05f) * size, 4));
        return this;
    }

    /// <summary>A close cap: short hair, a hood or the bowl of a helmet.</summary>
    public Figure Cap(Paint paint, float height = 0.44f)
    {
        Hat.Dome(paint, Vector3.Zero, new(0.5f, height, 0.49f), 10);
        return this;
    }

    /// <summary>A cap that also covers the nape.</summary>
    public Figure Hair(Paint paint)
    {
        Head.Ball(paint, new(0, -0.06f, -0.15f), new Vector3(0.48f, 0.38f, 0.38f), 6);
        return Cap(paint);
    }

    /// <summary>A headband, or with a larger radius the brim of a hat.</summary>
    public Figure Band(Paint paint, float radius = 0.52f, float height = 0.12f)
    {
        Hat.Lathe(paint, [new(radius, -0.02f), new(radius - 0.01f, height - 0.02f)], 10);
        return this;
    }

    public Figure Beard(Paint paint, float length = 0.22f)
    {
        Head.Ball(paint, new(0, -0.14f - length * 0.8f, 0.23f), new Vector3(0.34f, length, 0.24f), 6);
        return this;
    }

    /// <summary>A kilt, or with a hem near the ground a robe.</summary>
    public Figure Skirt(Paint paint, float hem = 0.26f)
    {
        Torso.Lathe(paint, [new(0.47f, hem), new(0.355f, 0.58f)]);
        return this;
    }

    public Figure Cape(Paint paint, float length = 0.8f)
    {
        Body.At(0, 1.08f, -0.27f * _outfit.Girth).Turned(16, 0, 0)
            .Box(paint, new(0, -length / 2, 0), new(0.92f * _outfit.Girth, length, 0.1f), 0.6f);
        return this;
    }
}
