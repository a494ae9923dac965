namespace Durvane;

/// <summary>The event's three ages.</summary>
public sealed record TimelineConfig(IReadOnlyList<AgeConfig> Ages);
