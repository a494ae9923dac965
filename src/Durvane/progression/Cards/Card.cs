/*
 * Draws one owned card and acts on a tap according to the screen's mode. Init has to run before
 * the tile is used, since it supplies the id that every question to the screen is asked with.
 * UpdateVisual and Vibration then refresh the marks from the screen, which alone knows what is
 * equipped.
 */
namespace Durvane;

/// <summary>An owned card in the collection.</summary>
public sealed class Card : CollectionTile
{
    public static readonly Vector2 TileSize = new(186, 272);

    private readonly GachaUIState _screen;
    private readonly Widget _equippedHighlight;
    private int _idCard;
    private DataCard _dataCard = new();

    public Card(GachaUIState screen)
        : base(new CardFace(TileSize.X))
    {
        _screen = screen;
        Add(Face.Placed(Anchor.Top, 0, -Face.SizeDelta.Y / 2));
        Add(Bar.Across(Anchor.Bottom, Bar.SizeDelta.Y / 2, Bar.SizeDelta.Y, 6));
        _equippedHighlight = Face.Add(new Image(Theme.Rounded).Tinted(Theme.Ink.WithAlpha(0.6f)).Named("Equipped highlight"))
            .With(Kit.Text("Equipped", 32).Colored(Theme.Gold).Across(Anchor.Center, 10, 50, 8));
        OnTap(Choose);
    }

    public void Init(int id, DataCard dataCard, Sprite icon, int level, int piece, Rarity rarity)
    {
        (_idCard, _dataCard, Name) = (id, dataCard, $"Card {id}");
        Face.Show(icon, rarity).ShowLevel(level);
        Bar.Show(PieceProgress.OfCard(level, piece));
        UpdateVisual();
    }

    public void UpdateVisual()
    {
        EquippedMark.Active = _screen.IsCardEquipped(_idCard);
        // Also ends any marking by Vibration, so during a pick Vibration has to be called after
        // this.
        _equippedHighlight.Active = false;
    }

    /// <summary>While a card is being picked for a slot, marks those that are already in one.</summary>
    public void Vibration(bool vibration) => _equippedHighlight.Active = vibration && _screen.IsCardEquipped(_idCard);

    private void Choose()
    {
        // Outside a pick, a tap opens the details.
        if (!_screen.EquipByOneTouch)
        {
            _screen.OpenUpdateCard(_idCard, _dataCard);
            return;
        }

        if (!_screen.IsCardEquipped(_idCard))
        {
            _screen.EquipCard(_idCard);
        }

        // The pick ends even if the card was already in a slot and nothing was equipped.
        _screen.EquipByOneTouch = false;
    }
}
