/*
 * Uses one arrow drawing for both directions, turned half round to point left, and changes its
 * sprite together with the button's ability to be clicked.
 */
namespace Durvane;

/// <summary>Steps to the next or the previous of something.</summary>
public sealed class StepButton : ChunkyButton
{
    private readonly Image _arrow;

    public StepButton(bool pointsLeft)
        : base(Theme.Blue) => _arrow = Content.Add(Kit.Icon(Constant.EnableIconArrow).At(0, 0, 76, 76).Tilted(pointsLeft ? 180 : 0));

    public void ShowEnabled(bool isEnabled)
    {
        _arrow.Sprite = isEnabled ? Constant.EnableIconArrow : Constant.DisableIconArrow;
        AbleClickUpgrade(isEnabled);
    }
}
