namespace Durvane;

/// <summary>The service that bids for a slot before the mediation service fills it.</summary>
public interface IHeaderBidder
{
    /// <summary>Starts the service with the mediation service as its partner.</summary>
    void Initialize(string applicationId);

    /// <summary>Answers once, on the main thread, and holds on to nothing afterwards.</summary>
    void RequestVideoBid(string slotId, int width, int height, Action<BidResponse> succeeded, Action<BidError> failed);
}
