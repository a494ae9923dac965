/*
 * Lays out a card front from its width alone, so the same face serves small tiles and large
 * popups. The constructor derives the frame, window and footer sizes, and the Show methods later
 * put in picture and colours. Cards are coloured by rarity, while a skill given by its config is
 * coloured by its id.
 */
namespace Durvane;

/// <summary>The front of a card or skill: a coloured frame, a square window with the picture, and the level beneath.</summary>
public sealed class CardFace : Image
{
    private const float Lip = 12;
    private const float SmallestFooter = 46;

    private static readonly BoxSprite Window = new(
        new BoxStyle("#9A789E", "#E4D2E2", 18) { Outline = "#38344F", OutlineWidth = 4 });

    private readonly Image _window;
    private readonly Image _glow;
    private readonly Image _icon;
    private readonly Image _iconSkill;

    public CardFace(float width, bool hasLevel = true)
    {
        // A width of 186 gives 44.6, so the minimum of 46 applies; a width of 600 gives 144.
        // Without a level only the lip remains.
        var footer = hasLevel ? MathF.Max(SmallestFooter, width * 0.24f) : Lip;
        // For a width of 600 the rim is 7 + 21 = 28 and the window's side 600 - 56 = 544.
        var rim = 7 + width * 0.035f;
        var side = width - 2 * rim;
        this.At(0, 0, width, width + footer);
        _window = Add(new Image(Window).At(Anchor.Top, 0, -rim - side / 2, side, side));
        _glow = _window.Add(Kit.Icon(Icons.Glow));
        _icon = _window.Add(new Image().Inset(4));
        _iconSkill = _window.Add(new Image().Inset(side * 0.12f));
        // Centres the level between the lip and the window. At width 600 the window ends 144 + 28
        // = 172 above the bottom and the lip takes 12, so the middle is 184 / 2 = 92.
        Level = Add(Kit.Text("", footer * 0.68f).Across(Anchor.Bottom, (footer + rim + Lip) / 2, footer, 8));
    }

    public Label Level { get; }

    /// <summary>How a stored level, which counts from 0, is written.</summary>
    public static string LevelCaption(int level) => $"Level {level + 1}";

    /// <summary>
    /// Placing takes a size too, so the one worked out by the constructor is passed on.
    /// </summary>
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
        (Sprite, _window.Color, _glow.Color) = (frame, color, color.Lighter(0.55f));
        return this;
    }
}
