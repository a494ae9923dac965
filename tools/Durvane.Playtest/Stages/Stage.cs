namespace Durvane.Playtest;

/// <summary>A named moment of the game, and how to play there.</summary>
public sealed record Stage(string Name, Func<TestGame> Reach);
