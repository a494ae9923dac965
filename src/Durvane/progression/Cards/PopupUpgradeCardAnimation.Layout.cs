/*
 * Builds the widgets of the level-up celebration once, hidden, so that they can be shown again for
 * later level-ups. The card stands above a loading bar, with two spark paths leading from the bar
 * to the card. The rays, particles and caption share one parent and can be switched together.
 */
namespace Durvane;

public sealed partial class PopupUpgradeCardAnimation
{
    private const float CardY = 90;
    private const float BarY = -520;

    private readonly CardFace _card;
    private readonly Image _flashCard;
    private readonly Image _rays;
    private readonly Widget _doneEffect;
    private readonly Slider _loading;
    private readonly SparkFlight[] _sides;
    private readonly ChunkyButton _buttonClosePopup;

    public PopupUpgradeCardAnimation()
    {
        Active = false;
        Add(new NightSky());
        _doneEffect = Add(new Widget().At(0, CardY, 1300, 1300));
        _rays = _doneEffect.Add(Kit.Sunburst(Theme.Gold));
        _doneEffect.With(
            new ParticleWidget(Glitters.Burst(640)),
            Kit.Text("Level up!", 120).Colored(Theme.Gold).At(0, 480, 900, 150));
        _card = Add(new CardFace(600).Placed(Anchor.Center, 0, CardY));
        // A child of the card, so it follows the card's movement and scale.
        _flashCard = _card.Add(new Image(Theme.Rounded).Tinted(Color.White.WithAlpha(0.6f)));
        _loading = Add(Kit.Bar(Constant.AbleUpgradeCardColor).At(0, BarY, 620, 72));
        // The paths bow out to the right and left of the card and end at y 90 - 50 = 40.
        _sides =
        [
            Add(new SparkFlight([new(0, BarY), new(300, -430), new(360, -110), new(0, CardY - 50)], lookAhead: 0)),
            Add(new SparkFlight([new(0, BarY), new(-400, -430), new(-470, -110), new(-120, CardY - 50)], lookAhead: 0.01f)),
        ];
        // Lies over the loading bar's place, so the two have to take turns.
        _buttonClosePopup = Add(new ChunkyButton(Theme.Green, "Continue", 58).At(0, BarY, 460, 150).Named("Close celebration"));
        _buttonClosePopup.OnTap(() => Active = false);
    }
}
