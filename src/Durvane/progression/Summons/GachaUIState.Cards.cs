/*
 * Runs the card side of the summon screen: the collection tiles and the pages of equip slots.
 * Equipping or unequipping goes to the Store first, then ShowChangedSlots redraws the slot page
 * and the tiles and rebuilds the boosts. Turning a page redraws the slots alone and leaves the
 * rebuild pending. UpdateCardContentData fills _cards, and the other methods work on the tiles it
 * left there.
 */
namespace Durvane;

public sealed partial class GachaUIState
{
    private readonly List<Card> _cards = [];

    /// <summary>While on, tapping a card equips it instead of opening its popup.</summary>
    public bool EquipByOneTouch
    {
        get;
        set
        {
            VibrationCard(value);
            field = value;
            // The heading reads EquipByOneTouch, so this has to come after the field is set.
            ShowCardHeading();
        }
    }

    public void OpenUpdateCard(int idCard, DataCard dataCard)
    {
        _updateCardPopup.Open();
        _updateCardPopup.Init(idCard, dataCard);
    }

    public bool IsCardEquipped(int idCard) => Store.IsCardEquipped(idCard);

    public void EquipCard(int idCard)
    {
        // The Store gives a slot index that runs on over all pages, and the whole division turns
        // it into a page: an index below Slots is on page 0, Slots itself on page 1.
        ShowChangedSlots(Store.EquipCard(idCard) / BoxCardEquipObject.Slots);
        SceneReferences.Instance.PlayOneShotTargetAudio(Sounds.Equip);
    }

    public void UnEquipCard(int idCard)
    {
        Store.UnEquipCard(idCard);
        ShowChangedSlots(_boxConfig.Page);
    }

    public int GetBoxCardPage() => _boxConfig.Page;

    public void UpdateBoxCardEquipVisual(int toPage)
    {
        _needUpdateStatModifiers = true;
        _boxConfig.ChangePage(toPage);
        _textCurrentPage.Text = $"{toPage + 1}/{BoxCardEquipConfig.Pages}";
        CheckChangePageCardBoxButton(toPage);
    }

    public void CheckChangePageCardBoxButton(int toPage)
    {
        _previousPageCardBox.ShowEnabled(toPage > 0);
        _nextPageCardBox.ShowEnabled(toPage < BoxCardEquipConfig.Pages - 1);
    }

    /// <summary>Lists the owned cards, rarest first, and within a rarity in the order in which they came.</summary>
    public void UpdateCardContentData()
    {
        // A card's ID is also its index in _cardConfigs.
        var owned = Store.GetAllDataCard().OrderByDescending(card => _cardConfigs[card.ID].Rarity);
        _cardPage.Fill(_cards, owned, () => new Card(this), (tile, card) =>
            tile.Init(card.ID, card, _cardConfigs[card.ID].Icon, card.Level, card.Piece, _cardConfigs[card.ID].Rarity));
        ShowCardHeading();
    }

    public void UpdateCardContentVisual() => _cards.ForEach(card => card.UpdateVisual());

    private void VibrationCard(bool vibration) => _cards.ForEach(card => card.Vibration(vibration));

    private void ShowChangedSlots(int page)
    {
        // Has to run before the rebuild, since it sets the flag that RebuildBoostsIfNeeded tests.
        UpdateBoxCardEquipVisual(page);
        UpdateCardContentVisual();
        RebuildBoostsIfNeeded();
    }

    private void TurnPage(int by)
    {
        // On page 0, a step of -1 gives -1 and the tap does nothing.
        if (_boxConfig.Page + by is >= 0 and < BoxCardEquipConfig.Pages)
        {
            UpdateBoxCardEquipVisual(_boxConfig.Page + by);
        }
    }

    private void ShowCardHeading() => (_cardPage.Heading.Text, _cardPage.Heading.Color) = EquipByOneTouch && _cards.Count > 0
        ? ("Tap a card to equip it", Theme.Gold)
        : ($"Collection {_cards.Count}/{_cardConfigs.Count}", Theme.Muted);
}
