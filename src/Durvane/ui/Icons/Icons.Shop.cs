/*
 * Adds these drawings to the shared Icons class. Load also records each one in Registry, so
 * Icons.All includes them with no second list to maintain. OfferInline names none of them, so it
 * won't make a new one available to rich text unless the drawing is added to its array too.
 */
namespace Durvane;

// The shop's illustrations.
public static partial class Icons
{
    public static readonly VectorSprite CoinChest = Load(nameof(CoinChest));
    public static readonly VectorSprite CoinPile = Load(nameof(CoinPile));
    public static readonly VectorSprite CoinSack = Load(nameof(CoinSack));
    public static readonly VectorSprite CoinStack = Load(nameof(CoinStack));
    public static readonly VectorSprite GemChest = Load(nameof(GemChest));
    public static readonly VectorSprite GemHeap = Load(nameof(GemHeap));
    public static readonly VectorSprite GemPair = Load(nameof(GemPair));
    public static readonly VectorSprite GemSack = Load(nameof(GemSack));
    public static readonly VectorSprite NoAdsSign = Load(nameof(NoAdsSign));
    public static readonly VectorSprite ShopAwning = Load(nameof(ShopAwning));
    public static readonly VectorSprite ShopRibbon = Load(nameof(ShopRibbon));
    public static readonly VectorSprite SpeedRocket = Load(nameof(SpeedRocket));
    public static readonly VectorSprite StarterGift = Load(nameof(StarterGift));
    public static readonly VectorSprite SwipeHand = Load(nameof(SwipeHand));
    public static readonly VectorSprite TicketFan = Load(nameof(TicketFan));
    public static readonly VectorSprite VipCrown = Load(nameof(VipCrown));
}
