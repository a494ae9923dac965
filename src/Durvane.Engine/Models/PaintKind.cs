namespace Durvane.Engine.Models;

public enum PaintKind : byte
{
    Plain,

    /// <summary>Never in shade: flames, lamps, lasers.</summary>
    Glow,
    TeamBase,
    TeamShadow,
    TeamHighlight,
}
