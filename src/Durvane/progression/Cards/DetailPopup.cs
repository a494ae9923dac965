/*
 * Builds the common popup for a card or a skill and leaves the content to the derived class. That
 * class fills it through Introduce, ShowProgress, ShowEffect and ShowEquipped, and supplies the
 * two actions. Equipping closes the popup, whereas levelling up leaves it open, so LevelUp has to
 * see to it that the new level and pieces are shown.
 */
namespace Durvane;

/// <summary>What the popups of a card and of a skill share: the picture, the texts, the pieces, and the two actions.</summary>
public abstract class DetailPopup : SummonPopup
{
    private const float TextLeft = 380;

    private readonly Label _textKind;
    private readonly Label _textDescription;
    private readonly PieceBar _progress;
    private readonly Label _textEffect;
    private readonly ChunkyButton _upgradeButton;
    private readonly ChunkyButton _equipButton;

    protected DetailPopup(string closeName)
        : base("", closeName, 1050)
    {
        // A strip 432 high with its centre 216 down lies flush with the top. It just holds the
        // face, which is 348 + 83.5 high.
        var top = Frame.Body.Add(new Widget().Across(Anchor.Top, -216, 432));
        Face = top.Add(new CardFace(348).Placed(Anchor.Left, 174, 0));
        var texts = top.Add(new Widget().Inset(TextLeft, 0, 0, 0));
        _textKind = texts.Add(Kit.Text("", 60).Across(Anchor.Top, -50, 80));
        _textDescription = texts.Add(Kit.Paragraph("", 38).Inset(0, 100, 0, 150));
        texts.Add(Kit.Text("Duplicates", 32).Colored(Theme.Gold).Across(Anchor.Bottom, 108, 44));
        _progress = texts.Add(new PieceBar(64).Across(Anchor.Bottom, 46, 64, 10));
        // Starts 24 below the top strip and ends 26 above the buttons, whose row is 144 high. A
        // change to either height has to be carried over here.
        _textEffect = Frame.Body.Add(Kit.Well().Inset(0, 456, 0, 170))
            .Add(Kit.Paragraph("", 46).Colored(Color.White).Inset(28, 14, 28, 14).Named("Effect"));

        var actions = Frame.Body.Add(new Row(24) { MaxChildWidth = 460 }.Across(Anchor.Bottom, 72, 144));
        _equipButton = actions.Add(new ChunkyButton(Theme.Blue).Named("Equip"));
        _upgradeButton = actions.Add(new ChunkyButton(Theme.Green, "Level up").Named("Level up"));
        _equipButton.OnPress(EquipAndClose);
        _upgradeButton.OnPress(LevelUp);
        Exit.OnTap(Close);
    }

    protected CardFace Face { get; }

    protected abstract void ToggleEquipped();

    /// <summary>Does nothing while there are too few pieces.</summary>
    protected abstract void LevelUp();

    protected void Introduce(string name, string kind, Color color, string description)
    {
        (Frame.Title.Text, _textDescription.Text) = (name, description);
        (_textKind.Text, _textKind.Color) = (kind, color.Lighter(0.2f));
    }

    /// <summary>
    /// Hides the button altogether, whereas ShowProgress only sets whether it can be used.
    /// </summary>
    protected void OfferLevelUp(bool offered) => _upgradeButton.Active = offered;

    protected void ShowEquipped(bool equipped) => _equipButton.Caption.Text = equipped ? "Unequip" : "Equip";

    /// <summary>
    /// Takes the stored level, counted from 0; the face writes it one higher. Call it again after
    /// each level-up, or the button keeps the readiness of the old level.
    /// </summary>
    protected void ShowProgress(int level, PieceProgress progress)
    {
        Face.ShowLevel(level);
        _progress.Show(progress);
        _upgradeButton.AbleClickUpgrade(progress.IsReady);
    }

    protected void ShowEffect(string effect) => _textEffect.Text = effect;

    private void EquipAndClose()
    {
        ToggleEquipped();
        Close();
    }
}
