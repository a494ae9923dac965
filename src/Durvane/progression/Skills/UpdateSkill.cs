/*
 * Shows one owned skill and lets the player level it up or equip it. `Init` keeps the stored
 * record, and `Progress` is worked out from it on each read, so the popup follows the store
 * without copying values back. Both actions change the store first, then refresh the screen behind
 * the popup, and save.
 */
namespace Durvane;

/// <summary>The popup of an owned skill.</summary>
public sealed class UpdateSkill : DetailPopup
{
    private readonly GachaUIState _screen;
    private readonly ParticleWidget _levelUpEffect;
    private DataSkill _dataSkill = new();
    private int _idSkill;

    public UpdateSkill(GachaUIState screen)
        : base("Close skill")
    {
        _screen = screen;
        _levelUpEffect = Face.Add(new ParticleWidget(Glitters.Burst(300)).Hidden());
    }

    private ActiveSkillsConfig Config =>
        SceneReferences.ScriptTableObjectReference.ScriptableActiveSkillsConfig.ActiveSkills[_idSkill];

    private PieceProgress Progress => PieceProgress.OfSkill(_dataSkill.Level, _dataSkill.Piece);

    private bool AbleUpgradeSkill => Progress.IsReady;

    /// <summary>Takes the stored record itself, so that a level-up shows at once.</summary>
    public void Init(int idSkill, DataSkill dataSkill)
    {
        (_idSkill, _dataSkill, _levelUpEffect.Active) = (idSkill, dataSkill, false);
        Face.Show(Config);
        Introduce(Config.Name, "Skill", SkillColors.Of(Config.SkillId), Config.Description);
        // Decided here, once per opening, while `Reset` redraws only the figures that a level-up
        // changes.
        OfferLevelUp(!Progress.IsTopLevel);
        ShowEquipped(SceneReferences.DataManager.IsSkillEquipped(idSkill));
        Reset();
    }

    public void Reset()
    {
        ShowProgress(_dataSkill.Level, Progress);
        // `EffectText` is a format string, whose placeholder takes the skill's value at the
        // current level.
        ShowEffect(string.Format(Config.EffectText, Config.ValueAt(_dataSkill.Level)));
    }

    protected override void LevelUp()
    {
        if (!AbleUpgradeSkill)
        {
            return;
        }

        var (store, level) = (SceneReferences.DataManager, _dataSkill.Level + 1);
        // The pieces must be paid before the level is raised, because `Progress.Needed` depends on
        // the level still in the record. With 7 pieces and 5 needed, 2 are left over. Reaching the
        // top level sets them to 0 instead, as there is nothing more to spend them on.
        store.UpdatePieceSkill(_idSkill, level == DataSkill.MaxLevel ? 0 : _dataSkill.Piece - Progress.Needed);
        store.UpdateLevelSkill(_idSkill, level);
        Reset();
        _levelUpEffect.Active = true;
        _levelUpEffect.Playback.Play();
        SceneReferences.Instance.PlayOneShotTargetAudio(Sounds.LevelUp);
        _screen.UpdateSkillContent();
        store.SaveData();
    }

    protected override void ToggleEquipped()
    {
        var store = SceneReferences.DataManager;
        if (store.IsSkillEquipped(_idSkill))
        {
            store.UnequipSkill(_idSkill);
        }
        else
        {
            store.EquipSkill(_idSkill);
            SceneReferences.Instance.PlayOneShotTargetAudio(Sounds.Equip);
        }

        store.SaveData();
        _screen.UpdateSkillSlot();
    }
}
