namespace Durvane.Engine.Widgets;

/// <summary>Something that an <see cref="Image"/> can show.</summary>
public abstract class Sprite;
