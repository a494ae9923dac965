/*
 * Carries out a tap on the offer's button. Purchase takes one of three paths: an offer with an ad
 * allowance goes through TakeForAd, other coins and gems are credited at once, and the rest goes
 * to TryGrantPack. Credit leaves saving to its caller, so each path that uses it must save
 * afterwards. The shop screen may be absent, in which case the grant still happens and only the
 * screen's effects are skipped.
 */
using Durvane.Analytics;

namespace Durvane;

public sealed partial class CardPurchaseShop
{
    private bool IsGems => _offer.PurchaseRewardType == PurchaseRewardType.Gem;

    public void Purchase()
    {
        // While the free coins are being taught, only the free coin offer responds.
        if (ShopUIState.IsTeachingFreeCoins && _allowance != AdAllowance.Coins)
        {
            return;
        }

        if (_allowance is not null)
        {
            TakeForAd(_allowance);
        }
        else if (_offer.PurchaseRewardType is PurchaseRewardType.Coin or PurchaseRewardType.Gem)
        {
            Credit(IsGems ? AmountGem : CoinsOfThisAge, gemPlacement: "Shop Purchase");
            Store.SaveData();
            Celebrate();
        }
        else if (TryGrantPack())
        {
            // A pack can hold both currencies, so its amounts decide what is celebrated, not the
            // offer's type as in Celebrate below.
            _shopUIState?.Celebrate(this, coins: AmountCoin > 0, gems: AmountGem > 0);
        }

        _shopUIState?.CheckNotice();
    }

    /// <summary>Grants and saves a pass, a pack or the tickets; false if it is owned or none of these.</summary>
    /// <remarks>A start pack whose sale is over says so, and is still granted.</remarks>
    public bool TryGrantPack()
    {
        // Stops a pass or pack from being granted twice. IsOwned is false for tickets, so these
        // can be bought again and again.
        if (IsOwned)
        {
            return false;
        }

        switch (_offer.PurchaseRewardType)
        {
            case PurchaseRewardType.NoAds:
                Store.PurchaseNoAds();
                break;
            case PurchaseRewardType.BoostSpeed:
                Store.PurchaseBoostSpeed();
                break;
            case PurchaseRewardType.Ticket:
                Store.PurchaseTicket(AmountTicket);
                break;
            case PurchaseRewardType.VipPack:
                GrantContents();
                Store.PurchaseNoAds();
                Store.OwnsVipPack = true;
                _shopUIState?.DisableVipPack();
                break;
            case PurchaseRewardType.StartPack:
                GrantContents();
                Store.OwnsStartPack = true;
                _shopUIState?.DisableStartPack();
                break;
            default:
                // Coin, Gem and Unavailable end here: Purchase credits the first two itself, and
                // the last grants nothing.
                return false;
        }

        SceneReferences.Instance.PlayOneShotTargetAudio(Sounds.Purchase);
        return true;
    }

    // The tickets come last, since they save.
    private void GrantContents()
    {
        Store.CollectCoin(AmountCoin);
        Store.CollectGem(AmountGem);
        Store.PurchaseTicket(AmountTicket);
    }

    private void TakeForAd(AdAllowance allowance)
    {
        // Must run before Left is read: the period may have passed since the card was last drawn,
        // and the takes would still look used up.
        allowance.ApplyPeriod();
        if (allowance.Left == 0)
        {
            return;
        }

        // Worked out before the ad, so the coins are those of the age in which the player tapped.
        var amount = IsGems ? AmountGem : CoinsOfThisAge;
        TicketOrAd.Pay(
            allowance.Placement,
            () =>
            {
                SceneReferences.Constant.EventWatchAds.Invoke();
                Celebrate();
                SceneReferences.UIManager.UpdateNoticeIcon();
                _shopUIState?.CheckNotice();
                _shopUIState?.FinishTutorial();
            },
            keep: () =>
            {
                // The reward is the player's once the ad says so: it is saved with the take that it used up.
                Credit(amount, gemPlacement: "Shop Ads");
                // Must follow the credit: Take saves the store, and that one save covers both the
                // reward and the used take.
                allowance.Take();
            });
    }

    /// <summary>
    /// Adds the amount and reports it, without saving. The placement passed in is used for gems
    /// only; coins are reported under a fixed one.
    /// </summary>
    private void Credit(float amount, string gemPlacement)
    {
        if (IsGems)
        {
            Store.CollectGem(amount);
            TrackingEvent.CollectGem(amount.ToString(), gemPlacement);
        }
        else
        {
            Store.CollectCoin(amount);
            TrackingEvent.CollectCoin(amount.ToString(), Feature_COIN.PLACEMENT._battle, Feature_COIN._FROM._base);
        }
    }

    private void Celebrate() => _shopUIState?.Celebrate(this, coins: !IsGems, gems: IsGems);
}
