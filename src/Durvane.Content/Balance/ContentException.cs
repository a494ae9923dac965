namespace Durvane.Content;

/// <summary>A balance file that the game cannot work with; the message names the file and the field.</summary>
public sealed class ContentException(string file, string field, string problem) : Exception($"{file}: {field}: {problem}");
