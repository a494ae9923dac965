namespace Durvane;

/// <summary>The price of a bonus: a ticket if the player holds one, and a rewarded ad otherwise.</summary>
public static class TicketOrAd
{
    /// <summary>
    /// Runs <paramref name="grant"/> at once for a ticket, after the reward for an ad, and never if no ad is seen out.
    /// </summary>
    /// <param name="keep">Books and saves what the player has won, as soon as it is theirs: before the grant, or under the ad.</param>
    public static void Pay(string placement, Action grant, Action? keep = null)
    {
        var store = SceneReferences.DataManager;
        if (store.UseTicketRewardAds())
        {
            // The ticket is spent, so a keep that fails must not cost the player the grant as well.
            if (keep is not null)
            {
                store.Scene.Guard(static run => run(), keep);
            }

            grant();
        }
        else
        {
            AdsManager.Instance.ShowRewardVideo(() => Cheating.QueueReward(grant), placement, keep);
        }
    }
}
