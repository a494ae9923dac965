namespace Durvane;

// Looking up a card or skill that the player doesn't own is an error.
public sealed partial class DataManager
{
    /// <summary>One skill slot at first, two from the fifth timeline, three from the seventh.</summary>
    public int UsableSkillSlots => Data.CurrentTimeline switch { < 4 => 1, < 6 => 2, _ => DataGame.SkillSlots };

    public void AddNewCard(int id, out bool isNew) => isNew = AddCopy(Data.DataCards, id);

    public void UpdateLevelCard(int id, int level) => Find(Data.DataCards, id).Level = level;

    public void UpdatePieceCard(int id, int piece) => Find(Data.DataCards, id).Piece = piece;

    /// <summary>A copy of the owned card.</summary>
    public DataCard GetDataCard(int id) => Find(Data.DataCards, id) with { };

    public List<DataCard> GetAllDataCard() => Data.DataCards;

    public bool IsCardEquipped(int id) => id != Constant.EmptySlot && Data.CurrentCardSlot.Contains(id);

    /// <summary>Equips the card and saves. Returns a slot on the page that the summon screen should turn to.</summary>
    public int EquipCard(int id)
    {
        var slots = Data.CurrentCardSlot;
        if (slots.Contains(id))
        {
            return 0;
        }

        var slot = Equip(slots, Data.AmountSlotCardUnlock, id);
        SaveData();
        return Data.AmountSlotCardUnlock < DataGame.CardSlots ? slots.IndexOf(Constant.EmptySlot) - 1 : slot;
    }

    /// <summary>Unequips the card and saves. Returns the first free slot, or 0 if the card wasn't equipped.</summary>
    public int UnEquipCard(int id)
    {
        if (!Unequip(Data.CurrentCardSlot, id))
        {
            return 0;
        }

        SaveData();
        return Data.CurrentCardSlot.IndexOf(Constant.EmptySlot);
    }

    public void AddNewSkill(int id, out bool isNew) => isNew = AddCopy(Data.DataSkills, id);

    public void UpdateLevelSkill(int id, int level) => Find(Data.DataSkills, id).Level = level;

    public void UpdatePieceSkill(int id, int piece) => Find(Data.DataSkills, id).Piece = piece;

    /// <summary>A copy of the owned skill.</summary>
    public DataSkill GetDataSkill(int id) => Find(Data.DataSkills, id) with { };

    public List<DataSkill> GetAllDataSkill() => Data.DataSkills;

    public bool IsSkillEquipped(int id) => Data.CurrentSkillSlot.Contains(id);

    public void EquipSkill(int id)
    {
        if (!IsSkillEquipped(id))
        {
            Equip(Data.CurrentSkillSlot, UsableSkillSlots, id);
        }
    }

    public void UnequipSkill(int id) => Unequip(Data.CurrentSkillSlot, id);

    private static bool AddCopy<T>(List<T> owned, int id)
        where T : OwnedItem, new()
    {
        if (owned.Exists(item => item.ID == id))
        {
            Find(owned, id).Piece++;
            return false;
        }

        owned.Add(new T { ID = id, New = true });
        return true;
    }

    // A damaged save may list an id twice: the first entry wins, and the last of the list fills each gap.
    private static T Find<T>(List<T> owned, int id)
        where T : OwnedItem
    {
        var first = owned.FindIndex(item => item.ID == id);
        for (var i = owned.Count - 1; i > first; i--)
        {
            if (owned[i].ID == id)
            {
                owned[i] = owned[^1];
                owned.RemoveAt(owned.Count - 1);
            }
        }

        return owned[first];
    }

    /// <summary>Takes the first free usable slot, or else the front one, pushing the last out. Locked slots are emptied.</summary>
    private static int Equip(List<int> slots, int usable, int id)
    {
        var free = slots.IndexOf(Constant.EmptySlot, 0, usable);
        slots.RemoveAt(free < 0 ? usable - 1 : free);
        slots.Insert(Math.Max(0, free), id);
        for (var locked = usable; locked < slots.Count; locked++)
        {
            slots[locked] = Constant.EmptySlot;
        }

        return Math.Max(0, free);
    }

    private static bool Unequip(List<int> slots, int id)
    {
        var wasEquipped = slots.Remove(id);
        if (wasEquipped)
        {
            slots.Add(Constant.EmptySlot);
        }

        return wasEquipped;
    }
}
