/*
 * Builds the nested widgets of a slot and gives derived slots two ways to change them, ShowPicture
 * and Tint. Frame and window sit inside Button, so switching Button off hides the whole slot face,
 * as CardBoxEquip does under its cover.
 */
namespace Durvane;

/// <summary>The look that card and skill slots share: a tinted frame around a picture or an empty socket.</summary>
public abstract class EquipSlot : Widget
{
    protected static readonly BoxSprite Cover = new(Theme.Outlined("#2B2E52", "#33375F", 34));

    /// <summary>
    /// Drawn in white and greys so that the colour set by Tint comes through.
    /// </summary>
    private static readonly BoxSprite Tintable = Theme.Chunky(Color.White, "#E2E2EE", "#9C9CB8");
    private static readonly BoxSprite Socket = new(
        new BoxStyle("#39407A", "#5560A8", 22) { Outline = Theme.Ink, OutlineWidth = 4 });

    protected EquipSlot()
    {
        Button = Add(new ButtonAnimation());
        Frame = Button.Add(new Image(Tintable));
        Window = Button.Add(new Image(Socket).Inset(16, 16, 16, 28));
        Glow = Window.Add(Kit.Icon(Icons.Glow));
        Icon = Window.Add(new Image().Inset(4));
    }

    protected ButtonAnimation Button { get; }

    protected Image Frame { get; }

    protected Image Window { get; }

    protected Image Glow { get; }

    protected Image Icon { get; }

    /// <summary>
    /// With null both picture and glow are hidden, which leaves the bare socket in view.
    /// </summary>
    protected void ShowPicture(Sprite? picture) =>
        (Icon.Sprite, Icon.Active, Glow.Active) = (picture, picture is not null, picture is not null);

    protected void Tint(Color color) => (Frame.Color, Glow.Color) = (color, color.Lighter(0.4f));
}
