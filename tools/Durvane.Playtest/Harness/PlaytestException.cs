namespace Durvane.Playtest;

/// <summary>The game did not let the player do something that it should have.</summary>
public sealed class PlaytestException(string message) : Exception(message);
