/*
 * Puts an equipped skill on a button. Show fills it from an id and makes it ready, and the first
 * tap casts the skill through Game and dims the icon until Show is called again.
 */
namespace Durvane;

/// <summary>An equipped skill, which is free and works once in a battle.</summary>
public sealed class SkillButton : ChunkyButton
{
    private readonly Image _icon;
    private int _id;
    private bool _isUsed;

    public SkillButton()
        : base(Theme.Blue)
    {
        _icon = Content.Add(Kit.Icon(null).At(0, 0, 98, 98));
        OnTap(Use);
    }

    /// <summary>
    /// An empty slot hides the button and skips the lookup, as its id stands for no skill.
    /// </summary>
    public void Show(int id, ScriptableActiveSkillsConfig config)
    {
        (_id, Active) = (id, id != Constant.EmptySlot);
        MarkUsed(false);
        if (Active)
        {
            (Face.Sprite, _icon.Sprite) = (SkillColors.FrameOf((ActiveSkill)id), config.ActiveSkills[id].Icon);
        }
    }

    private void Use()
    {
        if (!_isUsed)
        {
            // Marked before the cast, so a further tap finds _isUsed set and casts nothing.
            MarkUsed(true);
            SceneReferences.Game.InstantiateSkill(_id).Initialize(_id);
        }
    }

    private void MarkUsed(bool isUsed)
    {
        (_isUsed, _icon.Alpha) = (isUsed, isUsed ? 0.35f : 1);
        AbleClickUpgrade(!isUsed);
    }
}
