namespace Durvane;

/// <summary>The price of a bonus: a ticket if the player holds one, and a rewarded ad otherwise.</summary>
public static class TicketOrAd
{
    /// <summary>
    /// Runs <paramref name="grant"/> at once for a ticket, after the reward for an ad, and never if no ad is seen out.
    /// </summary>
    public static void Pay(string placement, Action grant)
    {
        if (SceneReferences.DataManager.UseTicketRewardAds())
        {
            grant();
        }
        else
        {
            AdsManager.Instance.ShowRewardVideo(() => Cheating.QueueReward(grant), placement);
        }
    }
}
