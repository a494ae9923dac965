namespace Durvane.Desktop;

/// <summary>A reason why the game cannot start, in one line that is fit to show to the player.</summary>
public sealed class StartupException(string message) : Exception(message);
