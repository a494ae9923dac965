namespace Durvane.Engine.Widgets;

/// <summary>The look of a rounded box, in canvas units.</summary>
public readonly record struct BoxStyle(Color Top, Color Bottom, float Radius)
{
    public Color Outline { get; init; }

    public float OutlineWidth { get; init; }

    /// <summary>A band along the lower edge that gives the box thickness.</summary>
    public Color Lip { get; init; }

    public float LipHeight { get; init; }

    /// <summary>The opacity of the white strip along the upper edge.</summary>
    public float Gloss { get; init; }
}
