/*
 * Carries one impression's unscaled revenue from AdsManager to the attribution service.
 */
namespace Durvane;

public sealed record AdRevenue(string Source, double Revenue, string Currency, string Network, string AdUnitId, string Placement);
