/*
 * Builds the whole shop tab once, in the constructor: a scrolling column of offers, with the
 * awning and the swipe hint over it and the reward animations and ticket popup in layers of their
 * own. `Offer` makes each card and records it in one list, which `EnterState` walks to initialise
 * the cards and `CheckNotice` walks to redraw them. The other fields keep the pieces that must
 * change later, such as the timer, the badges and the two free offers.
 */
namespace Durvane;

// The heights put the tickets, the gems and the coins in view at the three scroll presets.
public sealed partial class ShopUIState
{
    /// <summary>
    /// Used both between the entries of the column and between the tiles of a shelf. It adds to the
    /// height of the content, so a change also moves what the scroll presets bring into view.
    /// </summary>
    private const float Gap = 22;

    private static readonly BoxSprite Wall = new(new BoxStyle("#5B3F9E", "#2B2458", 0));

    /// <summary>
    /// Filled by `Offer` alone. A card built without it would miss both `Init` on entering the tab
    /// and the redraw in `CheckNotice`.
    /// </summary>
    private readonly List<CardPurchaseShop> _cardPurchaseShops = [];
    private readonly CurrencyCollectAnimation _gemCollectAnimation;
    private readonly CurrencyCollectAnimation _coinCollectAnimation;
    private readonly UIAnimationSector _uiAnimOpenState;
    private readonly ScrollView _contentShopScrollRect;
    private readonly CardPurchaseShop _cardVipPack;
    private readonly CardPurchaseShop _cardGetGemRewardAds;
    private readonly CardPurchaseShop _cardGetCoinRewardAds;
    private readonly Widget _saleTimer;
    private readonly Widget _noticeGemRewardAds;
    private readonly Widget _noticeCoinRewardAds;
    private readonly PopupFrame _popupTicketFree;
    private readonly Widget _handSwipeTutorial;

    public ShopUIState(ShopCatalog catalog, InterfaceLayers layers, HeaderUI header)
    {
        // The two animations live in the rewards layer and not on a card, so `Celebrate` has to
        // move them to the paying card before it plays them.
        _coinCollectAnimation = layers.Rewards.Add(new CurrencyCollectAnimation(header));
        _gemCollectAnimation = layers.Rewards.Add(new CurrencyCollectAnimation(header));
        Add(Kit.ScreenBackground()).Sprite = Wall;
        _uiAnimOpenState = Add(new UIAnimationSector());

        var list = new Column(Gap, padding: 30);
        _contentShopScrollRect = _uiAnimOpenState.Add(new ScrollView(list)
            .Inset(0, Theme.HeaderHeight + 30, 0, Theme.TabBarHeight));
        _uiAnimOpenState.Animated(_contentShopScrollRect.Content, AnimationUIType.FadeAndUp, offset: new Vector2(0, -90));
        Add(Kit.Icon(Icons.ShopAwning).At(Anchor.Top, 0, -128, 1080, 256));

        // This takes two statements because `StartPackContents` reads the `CardStartPack`
        // property, which has to be assigned first.
        CardStartPack = Offer("Start Pack", catalog.StartPack, "#5FE0D0", "#1E93C9");
        CardStartPack.AsFeature(Icons.StarterGift, "A head start, just this once", OfferCards.StartPackContents(CardStartPack));
        // Kept in a field because `CheckNotice` hides it once the pack is owned or expired.
        _saleTimer = CardStartPack.Add(OfferCards.SaleTimer().At(Anchor.BottomLeft, 204, 54, 290, 56));

        _cardVipPack = Offer("VIP Pack", catalog.VipPack, "#C58BFF", "#7A3FE0").AsFeature(
            Icons.VipCrown, "Fit for a ruler of the ages", OfferCards.Contents(
                (Icons.NoAdsSign, "No ads"),
                (Icons.Gem, $"{catalog.VipPack.AmountGem:#,##0}"),
                (Icons.Ticket, $"{catalog.VipPack.AmountTicket}")));

        // The passes carry no amounts, so they don't come from the catalog. Their offers set the
        // reward type only, which leaves each amount at 0 and the purchase type at `Direct`.
        CardNoAds = Offer("No Ads", new ShopOffer(PurchaseRewardType.NoAds), "#FFA58C", "#E8546A")
            .AsTile(Icons.NoAdsSign, "No banner, no ad breaks");
        var cardBoostSpeed = Offer("Speed Pass", new ShopOffer(PurchaseRewardType.BoostSpeed), "#7FC8FF", "#3F6FE6")
            .AsTile(Icons.SpeedRocket, "The x1.5 button, free for ever");
        var passes = Shelf(390).With(CardNoAds, cardBoostSpeed);
        list.With(Heading("Special offers", "#FF9A26", 136), CardStartPack, _cardVipPack, passes);
        list.With(Heading("Tickets", "#FF6A55"), CreateTicketOffer(catalog.Tickets));

        list.Add(Heading("Gems", "#D957EE"));
        _cardGetGemRewardAds = AddCurrency(
            list, "Gems", catalog.Gems, ("#9C7BFF", "#5A35C8"),
            [Icons.GemPair, Icons.GemHeap, Icons.GemSack, Icons.GemChest]);
        list.Add(Heading("Coins", "#FFB92B"));
        _cardGetCoinRewardAds = AddCurrency(
            list, "Coins", catalog.Coins, ("#FFD976", "#F08A2A"),
            [Icons.CoinStack, Icons.CoinPile, Icons.CoinSack, Icons.CoinChest]);
        // An empty strip, 30 high, that leaves room below the free coins. It counts towards the
        // scroll range as well.
        list.Add(new Widget().At(0, 0, 0, 30));
        // The badges sit on the buttons of the free offers, so both cards must exist by now.
        // `CheckNotice` shows each one while its ad allowance has something left.
        _noticeGemRewardAds = _cardGetGemRewardAds.PurchaseBtn.Add(Kit.Badge().Named("Free gems badge"));
        _noticeCoinRewardAds = _cardGetCoinRewardAds.PurchaseBtn.Add(Kit.Badge().Named("Free coins badge"));

        // Added after the list and the awning so that its dark cover lies in front of them.
        _handSwipeTutorial = Add(CreateSwipeHint().Hidden());
        _popupTicketFree = layers.Popups.Add(CreateTicketPopup().Hidden());
    }

    public CardPurchaseShop CardNoAds { get; }

    public CardPurchaseShop CardStartPack { get; }

    private static Row Shelf(float height) => new Row(Gap).At(0, 0, 0, height);

    private static Widget Heading(string text, Color color, float height = 120) => new Widget().At(0, 0, 0, height).With(
        Kit.Icon(Icons.ShopRibbon).Tinted(color).At(Anchor.Bottom, 0, 48, 640, 106).With(Kit.Text(text, 54).Inset(90, 8, 90, 22)));

    private static SkeletonGraphic CreateSwipeHint()
    {
        // The clip finds the hand by its bone name, so "Hand" must be the same in `Bone` and in
        // each track. Key times are shares of the 1.4 seconds: the hand fades in by 0.17 s,
        // settles from 1.2 to full size by 0.28 s, glides 460 upwards until 1.12 s and fades out
        // before the loop restarts.
        var hint = new SkeletonGraphic().Named("Swipe hint");
        hint.Add(new Image(BoxSprite.Solid).Tinted(Theme.Ink.WithAlpha(0.45f)));
        hint.Add(new Image(Theme.Panel).At(Anchor.Bottom, 0, Theme.TabBarHeight + 100, 820, 130))
            .Add(Kit.Text("Swipe up to find your free coins!", 44).Colored(Theme.Gold).Inset(30, 0, 30, 12));
        hint.Bone("Hand", hint.Add(Kit.Icon(Icons.SwipeHand).At(Anchor.Bottom, 60, Theme.TabBarHeight + 330, 280, 280)));
        hint.Play(new AnimationClip("Swipe", 1.4f, loops: true)
            .Move("Hand", (0.2f, Vector3.Zero), (0.8f, new Vector3(0, 460, 0)))
            .Scale("Hand", (0, 1.2f), (0.2f, 1))
            .Fade("Hand", (0, 0), (0.12f, 1), (0.8f, 1), (1, 0)));
        return hint;
    }

    private static PopupFrame CreateTicketPopup()
    {
        var popup = new PopupFrame("A gift for you!", 820, 900, Theme.Orange);
        popup.Body.Add(OfferCards.Showpiece(Icons.Ticket).At(Anchor.Top, 0, -190, 340, 340));
        popup.Body.Add(Kit.Text("1 free ticket", 64).Colored(Theme.Gold).Across(Anchor.Top, -410, 80));
        popup.Body.Add(Kit.Paragraph("A ticket gets you a reward without watching its ad.", 40))
            .Across(Anchor.Top, -520, 110, margin: 40);
        // Closing grants nothing, since `GetFreeTicket` hands out the ticket as it opens the
        // popup. It does let the tutorial go on, because `GuideToFreeCoins` holds back its hints
        // while this popup is active.
        popup.Body.Add(new ChunkyButton(Theme.Green, "Thanks!").Shining(420).At(Anchor.Bottom, 0, 74, 420, 136))
            .Named("Close free ticket").OnPress(() => popup.Active = false);
        return popup;
    }

    private CardPurchaseShop Offer(string name, ShopOffer offer, Color top, Color bottom)
    {
        var card = new CardPurchaseShop(name, offer, OfferCards.Face(top, bottom));
        _cardPurchaseShops.Add(card);
        return card;
    }

    private CardPurchaseShop CreateTicketOffer(ShopOffer offer)
    {
        var card = Offer("Ticket Bundle", offer, "#FFE08A", "#F2A23A");
        var contents = new Image(Theme.Rounded).Tinted(Theme.Ink.WithAlpha(0.35f))
            .With(Kit.Icon(Icons.Ticket).At(-80, 0, 130, 130));
        // The label starts empty and is handed to the card, so the ticket amount isn't written
        // here.
        card.TextAmountReward = contents.Add(Kit.Text("", 88, TextAlign.Left).At(130, 0, 250, 120));
        return card.AsFeature(Icons.TicketFan, "Each ticket skips one ad", contents);
    }

    /// <summary>Adds a shelf of the direct offers and, beneath it, the free one, which is returned.</summary>
    private CardPurchaseShop AddCurrency(
        Column list, string currency, IReadOnlyList<ShopOffer> offers, (Color Top, Color Bottom) colors, Sprite[] art)
    {
        // Needs at least one offer, and as many pictures as offers, as both are read by the same
        // index.
        var shelf = list.Add(Shelf(440));
        // Starts at 1 because `offers[0]` is the free one. Four gem offers give the tiles "Gems 1"
        // to "Gems 3" with `art[1]` to `art[3]`, and "Free Gems" takes `art[0]`.
        for (var i = 1; i < offers.Count; i++)
        {
            shelf.Add(Offer($"{currency} {i}", offers[i], colors.Top, colors.Bottom).AsTile(art[i]));
        }

        // For the coins this strip is the last offer in the column. The tutorial relies on that
        // when it takes a scroll position of 0.05 or less to mean that the free coins are in view.
        return list.Add(Offer($"Free {currency}", offers[0], "#6FD3FF", "#2F86E0").AsStrip(art[0]));
    }
}
