namespace Durvane;

/// <summary>The front of a card or skill: a coloured frame, a square window with the picture, and the level beneath.</summary>
public sealed class CardFace : Image
{
    private const float SmallestFooter = 46;

    private static readonly BoxSprite Window = new(new BoxStyle("#B4B4C8", Color.White, 18) { Outline = "#55536B", OutlineWidth = 4 });

    private readonly Image _window;
    private readonly Image _icon;
    private readonly Image _iconSkill;

    public CardFace(float width)
    {
        var footer = MathF.Max(SmallestFooter, width * 0.24f);
        var rim = 7 + width * 0.035f;
        var side = width - 2 * rim;
        this.At(0, 0, width, width + footer);
        _window = Add(new Image(Window).At(Anchor.Top, 0, -rim - side / 2, side, side));
        _window.Add(Kit.Icon(Icons.Glow).Tinted(Color.White.WithAlpha(0.7f)));
        _icon = _window.Add(new Image().Inset(4));
        _iconSkill = _window.Add(new Image().Inset(side * 0.12f));
        Level = Add(Kit.Text("", footer * 0.68f).Across(Anchor.Bottom, (footer + rim + 12) / 2, footer, 8));
    }

    public Label Level { get; }

    /// <summary>How a stored level, which counts from 0, is written.</summary>
    public static string LevelCaption(int level) => $"Level {level + 1}";

    public CardFace Placed(Vector2 anchor, float x, float y) => this.At(anchor, x, y, SizeDelta.X, SizeDelta.Y);

    /// <summary>Without a picture, the previous one stays.</summary>
    public CardFace Show(Sprite? picture, Rarity rarity, bool isSkill = false) =>
        Show(picture, Constant.FrameOf(rarity), Constant.ColorOf(rarity), isSkill);

    public CardFace Show(ActiveSkillsConfig skill) =>
        Show(skill.Icon, SkillColors.FrameOf(skill.SkillId), SkillColors.Of(skill.SkillId), isSkill: true);

    public void ShowLevel(int level) => Level.Text = LevelCaption(level);

    private CardFace Show(Sprite? picture, Sprite frame, Color color, bool isSkill)
    {
        (_icon.Active, _iconSkill.Active) = (!isSkill, isSkill);
        var shown = isSkill ? _iconSkill : _icon;
        shown.Sprite = picture ?? shown.Sprite;
        (Sprite, _window.Color) = (frame, color.Lighter(0.3f));
        return this;
    }
}
