namespace Durvane;

/// <summary>One row of the console's table. The handler takes the parameters as typed and gives the reply, or null for none.</summary>
public sealed record CommandList(string CommandString, int IDCommand, int AmountParameter, Func<string[], string?> Handler);
