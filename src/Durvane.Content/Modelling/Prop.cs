namespace Durvane.Content;

/// <summary>Something that a <see cref="Landscape"/> strews about, with the room that it needs.</summary>
public sealed record Prop(float Radius, float Height, Action<Shaper> Build);
