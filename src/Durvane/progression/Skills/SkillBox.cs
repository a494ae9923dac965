/*
 * Shows one owned skill with its level, its progress in pieces and a mark if it is equipped.
 * `Init` fills the tile and can be called again for another skill, while `Reload` updates the mark
 * alone, for when only the equipment has changed.
 */
namespace Durvane;

/// <summary>An owned skill in the list.</summary>
public sealed class SkillBox : CollectionTile
{
    public static readonly Vector2 TileSize = new(496, 180);

    private readonly Label _textName;
    private readonly Label _textLevel;
    private int _idSkill;
    private DataSkill _dataSkill = new();

    public SkillBox(GachaUIState screen)
        : base(new CardFace(160, hasLevel: false))
    {
        this.With(Kit.Tile().Inset(60, 4, 0, 4), Face.Placed(Anchor.Left, 82, 0));
        var texts = Add(new Widget().Inset(178, 14, 20, 24));
        _textName = texts.Add(Kit.Text("", 38).Across(Anchor.Top, -24, 48));
        _textLevel = texts.Add(Kit.Text("", 32).Colored(Theme.Muted).Across(Anchor.Center, 0, 40));
        texts.Add(Bar.Across(Anchor.Bottom, Bar.SizeDelta.Y / 2, Bar.SizeDelta.Y, 6));
        // Reads the fields at the time of the tap, so a tile that was filled again opens the skill
        // it shows now, along with the record last given to `Init`.
        OnTap(() => screen.OpenUpdateSkill(_idSkill, _dataSkill));
    }

    public void Init(int id, DataSkill dataSkill, ActiveSkillsConfig skill)
    {
        (_idSkill, _dataSkill, Name, _textName.Text) = (id, dataSkill, $"Owned {skill.SkillId}", skill.Name);
        Face.Show(skill);
        _textLevel.Text = CardFace.LevelCaption(dataSkill.Level);
        Bar.Show(PieceProgress.OfSkill(dataSkill.Level, dataSkill.Piece));
        Reload();
    }

    public void Reload() => EquippedMark.Active = SceneReferences.DataManager.IsSkillEquipped(_idSkill);
}
