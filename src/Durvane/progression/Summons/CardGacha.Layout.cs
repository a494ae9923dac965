/*
 * Builds a card with two ways to turn up: a plain face, and a skeleton that plays `OpenCard` for
 * epic and legendary cards. Each has its own face and name label, so whatever the card shows must
 * be set on both. The lights hang under a separate parent and not under the card, which means that
 * `TurnUp` has to place them and `OnDisable` has to put them out.
 */
namespace Durvane;

public sealed partial class CardGacha
{
    private const float Width = 226;

    /// <summary>The share of the opening at which the card is edge-on.</summary>
    private const float Flip = 0.5f;

    // The back rattles and swells in a gathering light, flips over, and the face lands in sunbeams.
    private static readonly AnimationClip OpenCard = new AnimationClip("Open_Card", 1.5f)
        .Turn("back", (0, Roll(0)), (0.07f, Roll(4)), (0.14f, Roll(-6)), (0.21f, Roll(8)), (0.28f, Roll(-10)), (0.35f, Roll(11)),
            (0.42f, Roll(0)))
        .Stretch("back", (0, Vector3.One), (0.42f, new(1.25f)), (Flip, new(0, 1.4f, 1)))
        .Fade("back", (Flip - 0.01f, 1), (Flip, 0))
        .Stretch("face", (Flip, new(0, 1.4f, 1)), (0.6f, new(1.45f)), (0.72f, new(1.4f)), (0.88f, new(0.95f)), (1, Vector3.One))
        .Fade("face", (Flip, 0), (Flip + 0.01f, 1))
        .Fade("flash", (0.54f, 1), (0.74f, 0))
        .Scale("glow", (0, 0.4f), (Flip, 1.4f), (1, 1))
        .Scale("rays", (0.42f, 0), (0.66f, 1.35f), (1, 1))
        .Event(Flip, "Burst");

    private readonly Image _back;
    private readonly Widget _lights;
    private readonly Image _halo;
    private readonly Widget _grandLights;
    private readonly CardFace _face = new(Width);
    private readonly Label _textName = NameLabel();
    private readonly SkeletonGraphic _cardAnim;
    private readonly CardFace _faceSpine = new(Width);
    private readonly Label _textNameSpine = NameLabel();
    private readonly ParticleWidget _burst;

    /// <summary>The card's light goes in <paramref name="backlights"/>, where it can't shine over other cards.</summary>
    public CardGacha(Widget backlights)
    {
        this.At(0, 0, _face.SizeDelta.X, _face.SizeDelta.Y);
        _back = Add(Kit.Icon(Icons.CardBack));
        _lights = backlights.Add(new Widget().At(0, 0, SizeDelta.X, SizeDelta.Y).Hidden());
        _halo = _lights.Add(Kit.Icon(Icons.Glow).Inset(-100));
        Add(_face.With(_textName).Hidden());

        // The bone names below must match the track names in `OpenCard`, since the clip moves its
        // parts by name. The clip lasts 1.5 seconds and its key times are shares of that, so the
        // flip at 0.5 comes after 0.75 s.
        _cardAnim = Add(new SkeletonGraphic().Named("Grand reveal").Hidden());
        var glow = _cardAnim.Bone("glow", Kit.Icon(Icons.Glow).Inset(-130));
        var rays = Kit.Sunburst(Color.White).At(0, 0, 640, 640);
        _faceSpine.With(
            _textNameSpine,
            _cardAnim.Bone("flash", new Image(Theme.Rounded)),
            new ParticleWidget(Glitters.Twinkle(new(125, 150, 0))));
        // The glow and the rays are bones of the animation but children of the lights, so the clip
        // drives them while they stay behind the cards.
        _grandLights = _lights.Add(new Widget()).With(glow, _cardAnim.Bone("rays", new Widget().With(rays)));
        _cardAnim.With(_cardAnim.Bone("back", Kit.Icon(Icons.CardBack)), _cardAnim.Bone("face", _faceSpine));
        _burst = _cardAnim.Add(new ParticleWidget(Glitters.Burst(300)).Hidden());
        // The two skins differ only in the colour of the glow, the rays and the name.
        _cardAnim.Skins[EpicSkin] = () => Dress("#E08CFF");
        _cardAnim.Skins[LegendarySkin] = () => Dress(Theme.Gold);
        // The event's name isn't checked, which works because the clip fires just one. A second
        // event would set off the burst again.
        _cardAnim.EventFired += _ => Burst();

        void Dress(Color light) => (glow.Color, rays.Color, _textNameSpine.Color) = (light, light, light.Lighter(0.3f));
    }

    private static Vector3 Roll(float degrees) => new(0, 0, degrees);

    private static Label NameLabel() => Kit.Text("", 32).Across(Anchor.Bottom, -26, 44, -12);
}
