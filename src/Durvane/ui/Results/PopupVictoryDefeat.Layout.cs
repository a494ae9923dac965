/*
 * Lays out the popup's card: the scales, the offer text and the two buttons. Both scales are built
 * once, and OpenPopup has ShowScale pick one of them or neither.
 */
namespace Durvane.VictoryAndDefeat;

public sealed partial class PopupVictoryDefeat
{
    private const float HeightWithScale = 1010;
    private const float ScaleHeight = 340;

    private readonly RewardScale _wheelHolder;
    private readonly RewardScale _lineHolder;
    private readonly Label _textOffer;
    private readonly ChunkyButton _buttonCollectMoreReward;

    public PopupVictoryDefeat(UIOverlayType type)
        : base(type, HeightWithScale)
    {
        _wheelHolder = Card.Add(new WheelScale().Across(Anchor.Top, -320 - ScaleHeight / 2, ScaleHeight).Named("Wheel"));
        _lineHolder = Card.Add(new LineScale().Across(Anchor.Top, -340 - ScaleHeight / 2, ScaleHeight).Named("Line"));
        _textOffer = Card.Add(Kit.Text("", 58).Across(Anchor.Bottom, 276, 80, 60).Named("Offer"));
        _buttonCollectMoreReward =
            Card.Add(new ChunkyButton(Theme.Green, "", 62).Shining(640).At(Anchor.Bottom, 0, 134, 640, 164).Named("Collect"));
        _buttonCollectMoreReward.OnTap(Collect);
        // Its centre is 82 below the card's lower edge and its half height is 60, so it hangs
        // clear of the card by 22.
        ButtonBack = Card.Add(new ChunkyButton(Theme.Slate, "", 48).At(Anchor.Bottom, 0, -82, 580, 120).Named("Back"));
    }

    /// <summary>Leaves with the plain amount; the battle screen says when it is shown and what it does.</summary>
    public ChunkyButton ButtonBack { get; }

    /// <summary>
    /// With null both comparisons fail, so both scales are hidden and the card shrinks to 1010 -
    /// 340 = 670. The offer and the buttons are anchored to its lower edge and move with it.
    /// </summary>
    private void ShowScale(RewardScale? scale)
    {
        (_wheelHolder.Active, _lineHolder.Active) = (scale == _wheelHolder, scale == _lineHolder);
        Card.SizeDelta = Card.SizeDelta with { Y = scale is null ? HeightWithScale - ScaleHeight : HeightWithScale };
    }
}
