namespace Durvane;

/// <summary>The Shop tab: a scrolling list of packs, passes, tickets, gems and coins.</summary>
public sealed partial class ShopUIState : UIStateBase
{
    private const float ScrollSeconds = 0.2f;

    private float _untilNextTick;

    public override void EnterState(UIManager stateMachine)
    {
        base.EnterState(stateMachine);
        _uiAnimOpenState.PlayAnimationFadeIn();
        stateMachine.DisableNoticeIconNavigationShop();
        _cardPurchaseShops.ForEach(card => card.Init(this));
        if (SceneReferences.StatusTutClickGetFreeCoinRewardAds == StatusTutorial.Done)
        {
            HideGuidance();
        }

        CheckNotice();
    }

    public override void UpdateState()
    {
        base.UpdateState();
        if (IsTeachingFreeCoins)
        {
            GuideToFreeCoins();
        }

        // Keeps the countdowns running, and lets a period or the sale end while the player looks on.
        _untilNextTick -= Time.RealDelta;
        if (_untilNextTick <= 0)
        {
            _untilNextTick = 1;
            CheckNotice();
        }
    }

    public override void ExitState()
    {
        if (IsTeachingFreeCoins)
        {
            HideGuidance();
        }

        SceneReferences.UIManager.UpdateNoticeIcon();
    }

    /// <summary>Scrolls to the tickets (0), the gems (1), the coins (2), or else to the top.</summary>
    public void ScrollToCoin(int scroll)
    {
        _contentShopScrollRect.KillTweens();
        _contentShopScrollRect.ScrollTo(scroll switch { 0 => 0.55f, 1 => 0.24f, 2 => 0, _ => 1 }, ScrollSeconds);
    }

    /// <summary>Applies both ad periods, then redraws the badges and every offer's button.</summary>
    public void CheckNotice()
    {
        AdAllowance.Gems.ApplyPeriod();
        AdAllowance.Coins.ApplyPeriod();
        _noticeGemRewardAds.Active = AdAllowance.Gems.Left > 0;
        _noticeCoinRewardAds.Active = AdAllowance.Coins.Left > 0;
        _cardPurchaseShops.ForEach(static card => card.ShowState());
        _saleTimer.Active = !CardStartPack.IsOwned && !CardStartPack.IsExpired;
    }

    /// <summary>Relabels the two free offers, as when the player's tickets change.</summary>
    public void ReloadAdOffers()
    {
        _cardGetGemRewardAds.ShowState();
        _cardGetCoinRewardAds.ShowState();
    }

    public void DisablePackAds() => CardNoAds.PackOwn(own: true, expired: false);

    public void DisableVipPack() => _cardVipPack.PackOwn(own: true, expired: false);

    public void DisableStartPack() => CardStartPack.PackOwn(own: true, expired: false);

    /// <summary>Bounces a card that has paid and sends coins or gems flying from it, for their look only.</summary>
    public void Celebrate(CardPurchaseShop card, bool coins, bool gems)
    {
        card.KillTweens();
        card.LocalScale = Vector3.One;
        card.PunchScale(new Vector3(0.04f), 0.3f).RealTime();
        if (coins)
        {
            _coinCollectAnimation.Position = card.Position;
            _coinCollectAnimation.PlayForLook(gem: false);
        }

        if (gems)
        {
            _gemCollectAnimation.Position = card.Position;
            _gemCollectAnimation.PlayForLook(gem: true);
        }
    }
}
