namespace Durvane.Playtest;

public sealed partial class TestGame
{
    /// <summary>Long enough for a reward to be handed over and, unless the game is paused, for the next ad to load.</summary>
    private const float AfterAdSeconds = 1.1f;

    public bool ShowsAd => Scene.Foreground is not null;

    /// <summary>A rewarded ad that says its reward is earned, and can be left.</summary>
    public bool ShowsEarnedAd => Scene.Foreground is { Name: "Rewarded ad" } && Shows("Leave ad");

    /// <summary>Sits through the ad that is showing, or is about to, and closes it.</summary>
    public TestGame WatchAd() => WaitForAd().WaitUntil(() => Shows("Leave ad"), atMost: 6).SkipAd();

    /// <summary>Closes the ad as soon as it lets itself be closed, which for a rewarded ad is too soon to earn anything.</summary>
    public TestGame SkipAd() => WaitForAd().WaitUntil(() => Shows("Close ad"), atMost: 4).TapQuickly("Close ad").Wait(AfterAdSeconds);

    private TestGame WaitForAd() => (ShowsAd ? this : Wait(1)).ShowsAd ? this : throw new PlaytestException("No ad is showing.");
}
