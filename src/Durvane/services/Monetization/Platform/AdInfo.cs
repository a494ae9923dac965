namespace Durvane;

/// <summary>One ad, as the mediation service describes it. The revenue is in US dollars.</summary>
public sealed record AdInfo(
    string AdUnitId, string Format, string NetworkName, double Revenue = 0, string NetworkPlacement = "", string Placement = "");
