/*
 * Runs the ad from its start to the moment it may be left: Start launches the countdown and raises
 * Appeared, and the end of the countdown swaps the progress bar for the leave button and, for a
 * rewarded ad, raises RewardEarned. The bar and the waits use real time, so they go on while the
 * scene stands still.
 */
namespace Durvane.Desktop.Services;

/// <summary>
/// A full-screen house ad. An interstitial can be closed once its countdown ends; a rewarded ad at any time, unpaid until then.
/// </summary>
internal sealed partial class AdScreen : Widget
{
    private const int InterstitialSeconds = 3;
    private const int RewardedSeconds = 5;

    private readonly bool _isRewarded;
    private readonly Label _status;
    private readonly Slider _progress;
    private readonly ChunkyButton _close;
    private readonly ChunkyButton _proceed;

    public event Action? Appeared;

    public event Action? RewardEarned;

    public event Action? Closed;

    protected override void Start()
    {
        Run(CountDown(_isRewarded ? RewardedSeconds : InterstitialSeconds));
        Appeared?.Invoke();
    }

    private IEnumerable<Wait> CountDown(int seconds)
    {
        _close.Active = _isRewarded;
        _progress.Fill.FillTo(1, seconds).Eased(Ease.Linear).RealTime();
        // With 3 seconds the label reads 3, 2 and 1 for a second each, and never 0.
        for (var left = seconds; left > 0; left--)
        {
            _status.Text = _isRewarded ? $"Reward in {left}" : $"Continue in {left}";
            yield return Wait.RealSeconds(1);
        }

        _status.Text = _isRewarded ? "Reward earned!" : "Thanks for watching";
        (_close.Active, _close.Face.Sprite, _progress.Active, _proceed.Active) = (true, Theme.Red, false, true);
        if (_isRewarded)
        {
            RewardEarned?.Invoke();
        }
    }
}
