/*
 * Stacks three cards in the same place, for a reached, a coming and an unavailable age, and shows
 * one of them at a time. Show and ShowUnavailable pick the card through SetState, which also
 * colors the numbered milestone. Reveal turns a coming age into a reached one with a short
 * animation, and relies on an earlier Show for the name, description and icon.
 */
namespace Durvane;

/// <summary>One age in the list of ages: reached, still to come, or not part of the event.</summary>
public sealed class AgeSummaryRow : Widget
{
    public const float Height = 300;

    private static readonly Color Silhouette = "#15142A";

    private readonly Image _openActiveAgePlaceholder;
    private readonly Image _closeAgePlaceholder;
    private readonly Image _unavailableAgePlaceholder;
    private readonly Image _milestone;
    private readonly Image _icon;
    private readonly Image _silhouette;
    private readonly Label _textName;
    private readonly Label _textDescription;
    private readonly ParticleWidget _sparkles;

    public AgeSummaryRow(int age)
    {
        SizeDelta = new Vector2(0, Height);
        // Ages count from zero, so age 0 is labeled 1. The milestone spans 10 to 102 from the
        // left, clear of the cards, which start at 122.
        _milestone = Add(new Image().At(Anchor.Left, 56, 0, 92, 96).With(Kit.Text($"{age + 1}", 48).Inset(0, 0, 0, 12)));
        _openActiveAgePlaceholder = AddCard(Theme.Blue);
        _icon = _openActiveAgePlaceholder.Add(CastlePicture());
        _textName = _openActiveAgePlaceholder.Add(Kit.Text("", 48, TextAlign.Left).Inset(290, 44, 24, 176));
        _textDescription = _openActiveAgePlaceholder
            .Add(Kit.Paragraph("", 33, TextAlign.TopLeft).Colored(Color.White).Inset(290, 118, 24, 30));
        _sparkles = _icon.Add(Kit.Sparkles(reach: 240).Hidden());

        _closeAgePlaceholder = AddCard(Theme.Tile);
        _silhouette = _closeAgePlaceholder.Add(CastlePicture().Tinted(Silhouette).With(Kit.Icon(Icons.Lock).At(0, 0, 84, 84)));
        _closeAgePlaceholder.Add(Kit.Paragraph("Evolve to discover this age", 40).Inset(300, 30, 40, 40));
        _unavailableAgePlaceholder = AddCard(Theme.Well).With(Kit.Paragraph("Not part of the event", 38).Inset(30));
    }

    /// <summary>
    /// Fills both the open and the closed card whatever the state, so that Reveal only has to
    /// switch from one to the other.
    /// </summary>
    public void Show(AgeConfig age, Sprite icon, bool reached)
    {
        (_textName.Text, _textDescription.Text, _icon.Sprite, _silhouette.Sprite) = (age.Name, age.Description, icon, icon);
        SetState(reached ? _openActiveAgePlaceholder : _closeAgePlaceholder);
    }

    public void ShowUnavailable() => SetState(_unavailableAgePlaceholder);

    public void Reveal()
    {
        SetState(_openActiveAgePlaceholder);
        // The icon is punched for 0.6 seconds, and during the first 0.2 of them it fades out and
        // back in.
        _icon.PunchScale(new Vector3(0.5f), 0.6f, vibrato: 1).RealTime();
        _icon.FadeTo(0, 0.1f).RealTime().OnComplete(() => _icon.FadeTo(1, 0.1f).RealTime());
        _sparkles.Active = true;
    }

    /// <summary>
    /// Otherwise the sparkles of the last reveal would still be on when the list is next opened.
    /// </summary>
    protected override void OnDisable() => _sparkles.Active = false;

    private static Image CastlePicture() => Kit.Icon(null).At(Anchor.Left, 148, 6, 256, 256);

    private Image AddCard(Sprite face) => Add(new Image(face).Inset(122, 10, 6, 10));

    private void SetState(Image shown)
    {
        foreach (var card in (ReadOnlySpan<Image>)[_openActiveAgePlaceholder, _closeAgePlaceholder, _unavailableAgePlaceholder])
        {
            card.Active = card == shown;
        }

        // Ages still to come and unavailable ones share the grey milestone.
        _milestone.Sprite = shown == _openActiveAgePlaceholder ? Theme.Orange : Theme.Grey;
    }
}
