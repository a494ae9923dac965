namespace Durvane;

/// <summary>The service that ties ad revenue to the campaign which brought the player.</summary>
public interface IAttribution
{
    void ReportAdRevenue(AdRevenue revenue);
}
