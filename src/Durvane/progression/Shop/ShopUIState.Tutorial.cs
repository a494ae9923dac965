namespace Durvane;

// The last tutorial step: a free ticket, a hint to swipe down to the coins, and the hand on the free offer.
public sealed partial class ShopUIState
{
    /// <summary>The scroll position at or below which the free coins are in view.</summary>
    private const float AtFreeCoins = 0.05f;

    private bool _isPointing;

    /// <summary>Until the free coins are taken, no other offer answers.</summary>
    public static bool IsTeachingFreeCoins => SceneReferences.StatusTutClickGetFreeCoinRewardAds == StatusTutorial.NotDone;

    public void GetFreeTicket()
    {
        _popupTicketFree.Active = true;
        _popupTicketFree.PlayAnimationFadeIn();
        SceneReferences.Instance.PlayOneShotTargetAudio(Sounds.RewardBurst);
        SceneReferences.DataManager.PurchaseTicket(1);
    }

    public void FinishTutorial()
    {
        if (IsTeachingFreeCoins)
        {
            SceneReferences.TutorialManager.ClickGetFreeCoinRewardAdsDone();
            HideGuidance();
        }
    }

    // The hint comes back whenever the offer is out of view, or the player would face a shop that does nothing.
    private void GuideToFreeCoins()
    {
        var isGuiding = !_popupTicketFree.Active;
        var isInView = _contentShopScrollRect.VerticalNormalizedPosition <= AtFreeCoins;
        _handSwipeTutorial.Active = isGuiding && !isInView;
        if (_isPointing != (isGuiding && isInView))
        {
            PointAtFreeCoins(!_isPointing);
        }
    }

    private void HideGuidance()
    {
        _handSwipeTutorial.Active = false;
        PointAtFreeCoins(false);
    }

    private void PointAtFreeCoins(bool point)
    {
        _isPointing = point;
        SceneReferences.UIManager.SetActiveClickHereAnimation(_cardGetCoinRewardAds.PurchaseBtn, point, setChildren: true);
    }
}
