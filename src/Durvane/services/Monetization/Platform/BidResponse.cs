namespace Durvane;

/// <summary>A header bid, in US dollars.</summary>
public sealed record BidResponse(string Bidder, double Price);
