namespace Durvane.Engine.Models;

/// <summary>The colour of a shape: a fixed one, or one of the three that a <see cref="Material"/> supplies.</summary>
public readonly record struct Paint(Color Color, PaintKind Kind = PaintKind.Plain)
{
    public static readonly Paint Team = new(Color.White, PaintKind.TeamBase);
    public static readonly Paint TeamDark = new(Color.White, PaintKind.TeamShadow);
    public static readonly Paint TeamLight = new(Color.White, PaintKind.TeamHighlight);

    public static implicit operator Paint(Color color) => new(color);

    public static implicit operator Paint(string html) => new(html);

    public static Paint Glow(Color color) => new(color, PaintKind.Glow);
}
