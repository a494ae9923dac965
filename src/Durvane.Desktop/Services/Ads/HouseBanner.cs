/*
 * Shows one poster at a time in a strip that starts hidden. Create must come before Show, which
 * reveals the strip and starts the routine that turns the tips; Hide only makes the strip
 * inactive. The routine fills the same few widgets anew for each poster instead of building new
 * ones.
 */
namespace Durvane.Desktop.Services;

/// <summary>The strip along the bottom of the canvas, which turns to another tip now and then.</summary>
internal sealed class HouseBanner : Widget, IBannerAd
{
    private const float Height = 165;
    private const float SecondsPerTip = 30;

    private static readonly BoxSprite Ground = new(new BoxStyle(Color.White, "#B4B4C8", 0));

    private readonly AdInfo _info = HouseAds.Describe("BANNER");
    private readonly Poster[] _posters;
    /// <summary>
    /// Clipping matters because the rays behind the units are 520 high and the strip only 165.
    /// </summary>
    private readonly Image _strip = new Image(Ground) { BlocksPointer = true, ClipsChildren = true }.Named("Banner ad").Hidden();
    private readonly Image _small = new Image().At(Anchor.Left, 72, -12, 128, 128);
    private readonly Image _large = new Image().At(Anchor.Left, 186, -4, 156, 156);
    private readonly Image _icon = new Image().At(Anchor.Right, -78, -14, 92, 92);
    private readonly Label _headline = Kit.Text("", 42, TextAlign.Left).Colored(Theme.Gold).Inset(286, 12, 140, 100);
    private readonly Label _tip = Kit.Paragraph("", 32, TextAlign.Left).Colored(Color.White).Inset(286, 64, 140, 8);
    private AdCallbacks _callbacks = new();
    private int _next;
    private bool _isCreated;

    public HouseBanner(Poster[] posters, int first)
    {
        (_posters, _next) = (posters, first);
        // The offset of half the height, 82.5, puts the strip's lower edge on the bottom of the
        // canvas.
        Add(_strip).Across(Anchor.Bottom, Height / 2, Height).With(
            Kit.Icon(Icons.Rays).Tinted(Color.White.WithAlpha(0.4f)).At(Anchor.Left, 140, 0, 520, 520),
            _large,
            _small,
            _headline,
            _tip,
            _icon,
            new Image(Theme.Pill).At(Anchor.TopRight, -44, -30, 72, 38).With(new Label("Ad", 30)),
            new Image(BoxSprite.Solid).Tinted(Theme.Ink).Across(Anchor.Top, -Theme.Line / 2, Theme.Line));
    }

    public void SetUp(string adUnitId, AdCallbacks callbacks) => _callbacks = callbacks;

    public void Create()
    {
        _isCreated = true;
        // Loaded is raised a frame later, after Create has returned, and the strip stays hidden
        // until Show.
        After(Wait.NextFrame, () => _callbacks.Loaded?.Invoke(_info));
    }

    public void SetExtraParameter(string name, string value)
    {
    }

    public void Show()
    {
        // A Show before Create is dropped and not remembered. One while the strip is already
        // visible does nothing either, so revenue is reported once per change from hidden to
        // shown.
        if (_isCreated && !_strip.Active)
        {
            _strip.Active = true;
            _strip.Run(TurnTips());
            _callbacks.RevenuePaid?.Invoke(_info);
        }
    }

    public void Hide() => _strip.Active = false;

    private IEnumerable<Wait> TurnTips()
    {
        while (true)
        {
            // The position is a field, so a strip shown again goes on with the next tip instead of
            // the first. Starting from 6 with 8 posters, the order is 6, 7, 0.
            var poster = _posters[_next++ % _posters.Length];
            (_strip.Color, _small.Sprite, _large.Sprite) = (poster.Sky.Darker(0.2f), poster.Units[0], poster.Units[2]);
            (_headline.Text, _tip.Text, _icon.Sprite) = (poster.Headline, poster.Tip, poster.Icon);
            yield return Wait.RealSeconds(SecondsPerTip);
        }
    }
}
