/*
 * Holds one offer and keeps its button and labels in step with the saved store. The constructor
 * hooks Purchase to the button and ties coins or gems paid by ad to their allowance. A layout from
 * OfferCards then adds the button to the card and fills PackOwns and, in some shapes,
 * TextAmountReward. Init comes after the layout, since it writes to those parts, and ShowState can
 * be called again whenever the offer's state changes.
 */
namespace Durvane;

/// <summary>One offer of the shop: its labels, and what taking it grants. <see cref="OfferCards"/> lays it out.</summary>
public sealed partial class CardPurchaseShop : Image
{
    public const string TakeCaption = "Take";

    private readonly ShopOffer _offer;
    /// <summary>
    /// Null unless coins or gems are paid for by ad; Purchase and ShowState branch on it. The
    /// instance is static, so cards for the same currency share one count of takes.
    /// </summary>
    private readonly AdAllowance? _allowance;
    private ShopUIState? _shopUIState;

    public CardPurchaseShop(string name, ShopOffer offer, BoxSprite face)
        : base(face)
    {
        (Name, _offer) = (name, offer);
        _allowance = offer switch
        {
            { PurchaseType: PurchaseType.AdsReward, PurchaseRewardType: PurchaseRewardType.Coin } => AdAllowance.Coins,
            { PurchaseType: PurchaseType.AdsReward, PurchaseRewardType: PurchaseRewardType.Gem } => AdAllowance.Gems,
            _ => null,
        };
        PurchaseBtn = new ChunkyButton(Theme.Green, TakeCaption, 48).Named($"Take {name}");
        PurchaseBtn.OnPress(Purchase);
    }

    public ChunkyButton PurchaseBtn { get; }

    public Label? TextAmountReward { get; set; }

    /// <summary>Shown while the offer is owned.</summary>
    public List<Node> PackOwns { get; } = [];

    public float AmountGem => _offer.AmountGem;

    public float AmountCoin => _offer.AmountCoin;

    public int AmountTicket => _offer.AmountTicket;

    /// <summary>Whether it is a pass or pack that has been taken.</summary>
    public bool IsOwned => _offer.PurchaseRewardType switch
    {
        PurchaseRewardType.NoAds => Store.Data.NoAds,
        PurchaseRewardType.BoostSpeed => Store.Data.BoostSpeedForever,
        PurchaseRewardType.VipPack => Store.OwnsVipPack,
        PurchaseRewardType.StartPack => Store.OwnsStartPack,
        _ => false,
    };

    /// <summary>
    /// Ownership wins: a start pack bought during its sale still reads as owned after the sale
    /// ends.
    /// </summary>
    public bool IsExpired => _offer.PurchaseRewardType == PurchaseRewardType.StartPack && !IsOwned && !Store.IsStartPackOnSale;

    private static DataManager Store => SceneReferences.DataManager;

    /// <summary>
    /// Looked up at each read, because the amount changes with the age. The age and the offer's
    /// IndexCard must both lie within the configured lists.
    /// </summary>
    private float CoinsOfThisAge => SceneReferences.ScriptTableObjectReference.PurchaseConfig
        .CoinPurchaseInAges[Store.Data.CurrentAge].Amount[_offer.IndexCard];

    public void Init(ShopUIState shopUIState)
    {
        _shopUIState = shopUIState;
        // Layouts without an amount label leave this null, and then the switch is not evaluated at
        // all.
        TextAmountReward?.Text = _offer.PurchaseRewardType switch
        {
            PurchaseRewardType.Coin => Constant.ConvertNumberShop(CoinsOfThisAge),
            PurchaseRewardType.Gem => AmountGem.ToString("#,##0"),
            _ => AmountTicket.ToString(),
        };
        _allowance?.ApplyPeriod();
        ShowState();
    }

    public void PackOwn(bool own, bool expired)
    {
        foreach (var mark in PackOwns)
        {
            mark.Active = own;
        }

        PurchaseBtn.Caption.Text = expired ? "Expired" : own ? "Owned" : TakeCaption;
        // Only ownership disables the button. An expired pack can still be pressed, in line with
        // TryGrantPack, which grants it.
        PurchaseBtn.AbleClickUpgrade(!own);
    }

    /// <summary>Redraws the button: the takes or the time left of a free offer, else whether it is owned or expired.</summary>
    public void ShowState()
    {
        if (_allowance is null)
        {
            PackOwn(IsOwned, IsExpired);
            return;
        }

        // With one take used the caption ends in 1/2. At none left it is a countdown, which moves
        // on only when ShowState is called again, and the button is disabled.
        PurchaseBtn.Caption.Text = _allowance.Caption(Time.Now);
        PurchaseBtn.AbleClickUpgrade(_allowance.Left > 0);
    }
}
