/*
 * Builds the popup for either the start pack or the no-ads pass around the shop's own card for
 * that offer. The constructor reads the card's name and sprite, so the shop must be built first,
 * and `Take` later grants through the same card. The frame starts hidden, and `OpenPopup` shows
 * and hides it.
 */
namespace Durvane;

public sealed partial class PopupPurchasePack
{
    private readonly PurchasePopupType _purchasePopupType;
    private readonly CardPurchaseShop _cardPurchase;
    private readonly PopupFrame _popupObject;

    public PopupPurchasePack(PurchasePopupType type, ShopUIState shop)
    {
        // The no-ads branch also serves as the default: a type added to the enum would get that
        // card and its texts until each of these choices handles it.
        var isStartPack = type == PurchasePopupType.StartPack;
        (_purchasePopupType, _cardPurchase) = (type, isStartPack ? shop.CardStartPack : shop.CardNoAds);
        _popupObject = Add(new PopupFrame(_cardPurchase.Name, 880, 1120, Theme.Purple).Hidden());
        _popupObject.AddCloseButton(isStartPack ? "Close start pack" : "Close no ads").OnTap(Close);

        var body = _popupObject.Body;
        var stage = body.Add(new Image(_cardPurchase.Sprite).Across(Anchor.Top, -270, 540));
        stage.Add(OfferCards.Showpiece(isStartPack ? Icons.StarterGift : Icons.NoAdsSign).At(0, 10, 430, 430));
        if (isStartPack)
        {
            stage.Add(OfferCards.SaleTimer().At(Anchor.Bottom, 0, 14, 300, 56));
        }

        var pitch = isStartPack ? "A head start, for three days only!" : "No banner, and no ads between battles!";
        body.Add(Kit.Text(pitch, 40).Colored(Theme.Gold).Across(Anchor.Top, -596, 56));
        var contents = isStartPack
            ? OfferCards.StartPackContents(_cardPurchase)
            : OfferCards.Contents((Icons.Swords, "No breaks"), (Icons.Clock, "For ever"), (Icons.Ads, "Rewards stay"));
        body.Add(contents.Across(Anchor.Top, -724, 170));
        body.Add(new ChunkyButton(Theme.Green, CardPurchaseShop.TakeCaption, 60).Shining(460).At(Anchor.Bottom, 0, 72, 460, 140))
            .Named("Take pack").OnPress(Take);
    }
}
