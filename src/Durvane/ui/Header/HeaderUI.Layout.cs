/*
 * Builds the header's widgets once, in two branches: Bar for the usual counters and GemMarker for
 * gems paid in battle. The rest of the class writes balances through the label fields and shows or
 * hides counters through the placeholders. Taps lead to OpenSettings and EnterShop, which decide
 * for themselves whether to act.
 */
namespace Durvane;

public sealed partial class HeaderUI
{
    /// <summary>
    /// The middle of the row, measured from the top edge with up as positive: -150 / 2 = -75.
    /// </summary>
    private const float RowY = -Theme.HeaderHeight / 2;

    private readonly HeaderCounter _coinPlaceholder;
    private readonly HeaderCounter _gemPlaceholder;
    private readonly HeaderCounter _ticketPlaceholder;
    private readonly Pill _gemsInBattle;
    /// <summary>
    /// These labels and the plus signs below belong to the counters; the fields are shortcuts to
    /// the same objects.
    /// </summary>
    private readonly Label _textCoin;
    private readonly Label _textGem;
    private readonly Label _textTicket;
    private readonly Label _textGemInBattle;
    private readonly Image _enterShopCoin;
    private readonly Image _enterShopGem;
    private readonly Image _enterShopTicket;
    private readonly ChunkyButton _setting = new ChunkyButton(Theme.Slate, Icons.Cog).Named("Settings");

    public HeaderUI()
    {
        Bar = Add(new Widget());
        _coinPlaceholder = AddCounter("Header coins", Icons.Coin, left: 34, width: 300, shopPreset: 2);
        _gemPlaceholder = AddCounter("Header gems", Icons.Gem, left: 366, width: 286, shopPreset: 1);
        _ticketPlaceholder = AddCounter("Header tickets", Icons.Ticket, left: 684, width: 226, shopPreset: 0);
        (_textCoin, _enterShopCoin) = (_coinPlaceholder.Label, _coinPlaceholder.Plus);
        (_textGem, _enterShopGem) = (_gemPlaceholder.Label, _gemPlaceholder.Plus);
        (_textTicket, _enterShopTicket) = (_ticketPlaceholder.Label, _ticketPlaceholder.Plus);
        Bar.Add(_setting.At(Anchor.TopRight, -82, RowY, 116, 120)).OnTap(OpenSettings);

        // Added beside Bar rather than inside it, so that it can show while Bar is hidden.
        GemMarker = Add(new UIAnimationSector(fadeIn: 0.2f, fadeOut: 0.2f).Hidden());
        _gemsInBattle = GemMarker.Add(new Pill(Icons.Gem, 72).At(Anchor.TopLeft, 500, -84, 280, 72));
        // UpdateTextGem writes this label along with the one in Bar, so the two gem counts agree.
        _textGemInBattle = _gemsInBattle.Label;
        GemMarker.Animated(_gemsInBattle.Named("Battle gems"), AnimationUIType.FadeAndDown, offset: new Vector2(0, 130));
    }

    /// <summary>The counters and the settings button, which make way during a battle.</summary>
    public Widget Bar { get; }

    /// <summary>The gem counter that drops in while gems are paid during a battle.</summary>
    public UIAnimationSector GemMarker { get; }

    public Widget CoinIcon => _coinPlaceholder.Icon;

    public Widget GemIcon => _gemPlaceholder.Icon;

    public Widget GemIconInBattle => _gemsInBattle.Icon;

    private HeaderCounter AddCounter(string name, Sprite icon, float left, float width, int shopPreset)
    {
        // The position is that of the centre, so half the width is added to the left edge: the
        // coins sit at 34 + 150 = 184 and end at 334, 32 short of the gems.
        var counter = Bar.Add(new HeaderCounter(icon).At(Anchor.TopLeft, left + width / 2, RowY, width, HeaderCounter.Height));
        counter.Named(name).OnTap(() => EnterShop(shopPreset));
        return counter;
    }
}
