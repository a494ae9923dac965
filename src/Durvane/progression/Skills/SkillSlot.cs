/*
 * Shows what one slot holds, reading the slot's skill id from the saved data each time and keeping
 * no copy. `Refresh` must therefore run after a change of equipment or of usable slots, or the
 * picture goes stale, whereas a tap already follows the new id.
 */
namespace Durvane;

/// <summary>One of the three skill slots, which open with the timelines.</summary>
public sealed class SkillSlot : EquipSlot
{
    private static readonly string[] LockCaptions = ["", "Timeline 5", "Timeline 7"];

    private readonly GachaUIState _screen;
    private readonly int _index;
    private readonly Widget _lock;
    private readonly Widget _emptyMark;
    private readonly Label _caption;

    public SkillSlot(GachaUIState screen, int index)
    {
        (_screen, _index, Name) = (screen, index, $"Skill slot {index + 1}");
        Icon.Inset(10, 14, 10, 58);
        _emptyMark = Window.Add(Kit.Icon(Icons.Sparkle).Tinted(Color.White.WithAlpha(0.25f)).At(0, 24, 110, 110));
        _lock = Add(new Image(Cover)).With(Kit.Icon(Icons.Lock).At(0, 30, 104, 104));
        _caption = Add(Kit.Text("", 34).Across(Anchor.Bottom, 60, 46, 24));
        Button.OnTap(OpenSkill);
    }

    private int Id => SceneReferences.DataManager.Data.CurrentSkillSlot[_index];

    public void Refresh()
    {
        var isUsable = _index < SceneReferences.DataManager.UsableSkillSlots;
        // The lock is checked before the id. With two usable slots, index 2 is locked and reads
        // "Timeline 7", while index 1 shows its skill's name, or the sparkle and "Unequip" when it
        // is empty.
        var skill = isUsable && Id != Constant.EmptySlot
            ? SceneReferences.ScriptTableObjectReference.ScriptableActiveSkillsConfig.ActiveSkills[Id]
            : null;
        (Button.Active, _lock.Active, _emptyMark.Active) = (isUsable, !isUsable, skill is null);
        _caption.Text = isUsable ? skill?.Name ?? "Unequip" : LockCaptions[_index];
        ShowPicture(skill?.Icon);
        Tint(skill is null ? Color.White : SkillColors.Of(skill.SkillId));
    }

    private void OpenSkill()
    {
        // If no stored skill has this id, the tap does nothing.
        if (SceneReferences.DataManager.GetAllDataSkill().Find(skill => skill.ID == Id) is { } stored)
        {
            _screen.OpenUpdateSkill(Id, stored);
        }
    }
}
