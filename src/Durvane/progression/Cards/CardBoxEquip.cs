/*
 * Draws one card slot and handles its purchase, emptying and filling. Init stores the slot's index
 * and card, and RefreshState shows either the slot button or the cover with its lock. Buying
 * changes the saved data and has the screen redraw the page, so the slot never changes its own
 * state. Filling goes through the screen's EquipByOneTouch flag, which Card reads when it is
 * tapped.
 */
namespace Durvane;

/// <summary>One card slot: open, for sale, or locked behind an earlier one.</summary>
public sealed class CardBoxEquip : EquipSlot, IUpdate
{
    private readonly GachaUIState _screen;
    private readonly Widget _iconSlotEmpty;
    private readonly Widget _unequipMark;
    private readonly Widget _disableBox;
    private readonly Label _textLockState;
    private readonly ChunkyButton _unlockBox;
    private int _idCard = Constant.EmptySlot;
    private int _indexBox;

    public CardBoxEquip(GachaUIState screen)
    {
        _screen = screen;
        _iconSlotEmpty = Window.Add(new Widget()).With(
            Kit.Icon(Icons.Plus).At(0, 24, 92, 92), Kit.Text("Add card", 32).Across(Anchor.Bottom, 40, 44, 8));
        _unequipMark = Button.Add(new Image(Theme.Red).At(Anchor.TopRight, -26, -26, 58, 62))
            .With(Kit.Icon(Icons.Close).Inset(12, 9, 12, 19));
        _disableBox = Add(new Image(Cover) { BlocksPointer = true });
        _disableBox.Add(Kit.Icon(Icons.Lock).At(Anchor.Top, 0, -58, 76, 76));
        _textLockState = _disableBox.Add(Kit.Paragraph("", 30));
        _unlockBox = _disableBox.Add(new ChunkyButton(Theme.Green, "", 40).Across(Anchor.Bottom, 62, 92, 16).Named("Buy slot"));
        _unlockBox.OnPress(Buy);
        Button.OnTap(EmptyOrFill);
    }

    private static CardDataHolder Cards => SceneReferences.ScriptTableObjectReference.CardDataHolder;

    /// <summary>
    /// Init reads this for open slots as well, so the price list needs an entry for every slot
    /// index.
    /// </summary>
    private float Price => Cards.PriceUnlockSlot[_indexBox];

    public void Init(SlotState state, int id, int index)
    {
        (_idCard, _indexBox, Name) = (id, index, $"Card slot {index + 1}");
        _unlockBox.Caption.Text = $"<sprite name=\"Gem\"> {Price}";
        // The id is an index into the card list, so an empty slot must not reach the lookup.
        Tint(id == Constant.EmptySlot ? Color.White : Constant.ColorOf(Cards.ListCardData[id].Rarity));
        RefreshState(state);
    }

    public void RefreshState(SlotState state)
    {
        var isForSale = state == SlotState.NextToBuy;
        (Button.Active, _disableBox.Active, _unlockBox.Active) = (state == SlotState.Open, state != SlotState.Open, isForSale);
        _textLockState.Text = isForSale ? "Buy To Unlock" : "Unlock Previous First";
        // The lock reaches 58 + 38 = 96 below the top and the buy button 62 + 46 = 108 above the
        // bottom, so insets of 98 and 110 keep the text between them. Without the button the text
        // may go lower.
        _textLockState.Inset(12, 98, 12, isForSale ? 110 : 24);
    }

    public void UpdateIcon(Sprite? icon, bool empty)
    {
        ShowPicture(empty ? null : icon);
        (_iconSlotEmpty.Active, _unequipMark.Active) = (empty, !empty);
    }

    /// <summary>
    /// Checked on each update because gems can be earned or spent while the slot is in view.
    /// </summary>
    void IUpdate.Update() => _unlockBox.AbleClickUpgrade(Price <= SceneReferences.DataManager.Data.Gem);

    private void Buy()
    {
        var store = SceneReferences.DataManager;
        // Slots are bought strictly in order: with 4 unlocked, only index 4 passes. The gems are
        // compared again here, whatever the button shows.
        if (_indexBox != store.Data.AmountSlotCardUnlock || Price > store.Data.Gem)
        {
            return;
        }

        store.SpendGem(Price);
        store.Data.AmountSlotCardUnlock++;
        store.SaveData();
        SceneReferences.Instance.PlayOneShotTargetAudio(Sounds.Purchase);
        // Needs the raised count: this slot then turns open and the one after it comes up for
        // sale.
        _screen.UpdateBoxCardEquipVisual(_screen.GetBoxCardPage());
        _screen.UpdateNotice();
    }

    private void EmptyOrFill()
    {
        if (_screen.IsCardEquipped(_idCard))
        {
            _screen.UnEquipCard(_idCard);
        }
        else
        {
            // A second tap on an empty slot calls the pick off again.
            _screen.EquipByOneTouch = !_screen.EquipByOneTouch;
        }
    }
}
