/*
 * Answers each bid request from inside the call with a price of zero in the house's name, and
 * never uses the failure callback.
 */
namespace Durvane.Desktop.Services;

/// <summary>The house always bids, and always nothing.</summary>
public sealed class HouseBidder : IHeaderBidder
{
    public void Initialize(string applicationId)
    {
    }

    public void RequestVideoBid(string slotId, int width, int height, Action<BidResponse> succeeded, Action<BidError> failed) =>
        succeeded(new BidResponse(HouseAds.NetworkName, Price: 0));
}
