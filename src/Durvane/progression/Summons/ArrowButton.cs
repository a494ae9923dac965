/*
 * Turns a single right-pointing picture by 180 degrees for left, and `ShowEnabled` swaps only that
 * picture, without blocking taps itself.
 */
namespace Durvane;

/// <summary>A bare arrow that turns a page.</summary>
public sealed class ArrowButton : ButtonAnimation
{
    private readonly Image _icon;

    public ArrowButton(bool pointsLeft) =>
        _icon = Add(Kit.Icon(Constant.EnableIconArrow).At(0, 0, 84, 84).Tilted(pointsLeft ? 180 : 0));

    public void ShowEnabled(bool enabled) => _icon.Sprite = enabled ? Constant.EnableIconArrow : Constant.DisableIconArrow;
}
