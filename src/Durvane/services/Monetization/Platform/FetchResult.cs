namespace Durvane;

/// <summary>How a fetch ended. The time is that of the fetch or, when throttled, the one at which the throttling ends.</summary>
public sealed record FetchResult(FetchStatus Status, DateTimeOffset Time = default);
