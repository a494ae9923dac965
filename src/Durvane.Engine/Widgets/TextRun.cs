namespace Durvane.Engine.Widgets;

/// <summary>A stretch of text in one style, or one inline sprite whose name is the text. The rise is in ems.</summary>
public readonly record struct TextRun(string Text, bool IsSprite, float Size, Color? Color, float Rise);
