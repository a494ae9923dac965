namespace Durvane;

/// <summary>The black screen that hides an abrupt change. It runs on real time and swallows taps.</summary>
public sealed class ScreenFade : Image
{
    public ScreenFade()
        : base(BoxSprite.Solid) => (Color, BlocksPointer) = (Color.Black, true);

    public void Play(Action atBlack, float holdSeconds, float fadeSeconds)
    {
        this.KillTweens();
        (Active, Alpha) = (true, 0);
        this.FadeTo(1, fadeSeconds).RealTime().OnComplete(() =>
        {
            // Started first, so that a failing step can't leave the screen black.
            this.FadeTo(0, fadeSeconds).RealTime().Delayed(holdSeconds).OnComplete(() => Active = false);
            atBlack();
        });
    }
}
