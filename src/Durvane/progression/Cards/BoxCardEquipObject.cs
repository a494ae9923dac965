/*
 * Holds three slot widgets that are reused for whichever page is asked for. Fill reads the
 * player's data anew on each call, so it has to be called again after a slot is bought, filled or
 * emptied.
 */
namespace Durvane;

/// <summary>A page of card slots.</summary>
public sealed class BoxCardEquipObject : Row
{
    public const int Slots = 3;

    private readonly CardBoxEquip[] _cardBoxEquip;

    public BoxCardEquipObject(GachaUIState screen)
        : base(spacing: 22) => _cardBoxEquip = [.. Enumerable.Range(0, Slots).Select(_ => Add(new CardBoxEquip(screen)))];

    public void Fill(int page)
    {
        var data = SceneReferences.DataManager.Data;
        var cards = SceneReferences.ScriptTableObjectReference.CardDataHolder.ListCardData;
        foreach (var (i, slot) in _cardBoxEquip.Index())
        {
            // Slot 2 of page 1 is 1 * 3 + 2 = 5 in the saved list.
            var index = page * Slots + i;
            var id = data.CurrentCardSlot[index];
            slot.Init(StateOf(index, data.AmountSlotCardUnlock), id, index);
            slot.UpdateIcon(id == Constant.EmptySlot ? null : cards[id].Icon, empty: id == Constant.EmptySlot);
        }
    }

    /// <summary>
    /// With 4 slots unlocked, indices 0 to 3 are open, 4 is for sale and 5 onwards are locked.
    /// </summary>
    private static SlotState StateOf(int index, int unlocked) => (index - unlocked) switch
    {
        < 0 => SlotState.Open,
        0 => SlotState.NextToBuy,
        _ => SlotState.Locked,
    };
}
