/*
 * A button with one arrow image, turned 180 degrees to point left; ShowEnabled swaps the sprite
 * and the clickability together, and the tilt stays.
 */
namespace Durvane;

/// <summary>Steps to the next or the previous of something.</summary>
public sealed class ArrowButton : ChunkyButton
{
    private readonly Image _arrow;

    public ArrowButton(bool pointsLeft)
        : base(Theme.Blue) => _arrow = Content.Add(Kit.Icon(Constant.EnableIconArrow).At(0, 0, 76, 76).Tilted(pointsLeft ? 180 : 0));

    public void ShowEnabled(bool isEnabled)
    {
        _arrow.Sprite = isEnabled ? Constant.EnableIconArrow : Constant.DisableIconArrow;
        AbleClickUpgrade(isEnabled);
    }
}
