/*
 * Draws one unit's card in either of two states, locked or owned, and keeps no record of which it
 * is. The owning screen calls Show for the name and picture, then Unlock or Lock, as often as it
 * refreshes. Celebrate adds a one-time effect on top after a purchase.
 */
namespace Durvane;

/// <summary>One of the age's three units: its picture, behind a lock until it is bought, and the button that buys it.</summary>
public sealed class CharacterUnlock : Image
{
    private static readonly Color Dimmed = "#5A5C80";
    private static readonly BoxSprite OwnedPlate = new(new BoxStyle("#1F5FA8", "#1F5FA8", 30));

    private readonly Label _textCharacterName;
    private readonly Image _iconCharacter;
    private readonly Image _unlockCharacterPlaceHolder;
    private readonly ParticleWidget _sparkles;

    public CharacterUnlock()
        : base(Theme.Blue)
    {
        Add(Kit.Icon(Icons.Glow).Tinted(Color.White.WithAlpha(0.5f)).Inset(10, 60, 10, 110));
        _iconCharacter = Add(Kit.Icon(null).Inset(20, 88, 20, 134));
        _unlockCharacterPlaceHolder = Add(Kit.Icon(Icons.Lock).At(0, 10, 96, 96));
        _textCharacterName = Add(Kit.Text("", 38).Across(Anchor.Top, -56, 48, 22));
        UnlockBtn = Add(new PriceButton(Theme.Green, 44).Across(Anchor.Bottom, 80, 104, 22));
        _sparkles = Add(Kit.Sparkles(reach: 200).Hidden());
    }

    public PriceButton UnlockBtn { get; }

    public void Show(UnitConfig unit) => (_textCharacterName.Text, _iconCharacter.Sprite) = (unit.UnitName, unit.Icon);

    public void Unlock()
    {
        SetLocked(false);
        UnlockBtn.ShowText("Unlocked", able: true);
    }

    /// <summary>
    /// Leaves the button's caption as it was, so the caller follows it with ShowPrice on UnlockBtn.
    /// </summary>
    public void Lock() => SetLocked(true);

    public void Celebrate()
    {
        _iconCharacter.Pop(0.4f);
        _sparkles.Active = true;
        _sparkles.Playback.Play();
    }

    /// <summary>
    /// Without this, sparkles from an earlier purchase would still be active when the card is shown
    /// again.
    /// </summary>
    protected override void OnDisable() => _sparkles.Active = false;

    private void SetLocked(bool locked)
    {
        Sprite = locked ? Theme.Slate : Theme.Blue;
        _iconCharacter.Color = locked ? Dimmed : Color.White;
        _unlockCharacterPlaceHolder.Active = locked;
        // An owned card keeps its button visible, and the flat plate makes it read as a label.
        UnlockBtn.Face.Sprite = locked ? Theme.Green : OwnedPlate;
    }
}
