namespace Durvane;

public sealed partial class HeaderUI
{
    private const float RowY = -Theme.HeaderHeight / 2;

    private readonly HeaderCounter _coins;
    private readonly HeaderCounter _gems;
    private readonly HeaderCounter _tickets;
    private readonly Pill _gemsInBattle;

    public HeaderUI()
    {
        Bar = Add(new Widget());
        _coins = AddCounter("Header coins", Icons.Coin, left: 34, width: 300, shopPreset: 2);
        _gems = AddCounter("Header gems", Icons.Gem, left: 366, width: 286, shopPreset: 1);
        _tickets = AddCounter("Header tickets", Icons.Ticket, left: 684, width: 226, shopPreset: 0);
        var setting = Bar.Add(new ChunkyButton(Theme.Slate, Icons.Cog).At(Anchor.TopRight, -82, RowY, 116, 120).Named("Settings"));
        setting.OnTap(OpenSettings);

        GemMarker = Add(new UIAnimationSector(fadeIn: 0.2f, fadeOut: 0.2f).Hidden());
        _gemsInBattle = GemMarker.Add(new Pill(Icons.Gem, 72).At(Anchor.TopLeft, 500, -84, 280, 72));
        GemMarker.Animated(_gemsInBattle.Named("Battle gems"), AnimationUIType.FadeAndDown, offset: new Vector2(0, 130));
    }

    /// <summary>The counters and the settings button, which make way during a battle.</summary>
    public Widget Bar { get; }

    /// <summary>The gem counter that drops in while gems are paid during a battle.</summary>
    public UIAnimationSector GemMarker { get; }

    public Widget CoinIcon => _coins.Icon;

    public Widget GemIcon => _gems.Icon;

    public Widget GemIconInBattle => _gemsInBattle.Icon;

    private HeaderCounter AddCounter(string name, Sprite icon, float left, float width, int shopPreset)
    {
        var counter = Bar.Add(new HeaderCounter(icon).At(Anchor.TopLeft, left + width / 2, RowY, width, HeaderCounter.Height));
        counter.Named(name).OnTap(() => EnterShop(shopPreset));
        return counter;
    }
}
