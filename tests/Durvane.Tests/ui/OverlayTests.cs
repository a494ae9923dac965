/*
 * Checks what lies over or around the play screen: the title, the rating request, the space for
 * the banner and a notch, fades, the health alarm and the countdown. Most tests step game time to
 * just before and just after a moment and look at what can be tapped or seen. The countdown moves
 * the calendar instead, and the layout test compares positions.
 */
namespace Durvane.Tests;

public sealed class OverlayTests
{
    private static UIManager UIManager => SceneReferences.UIManager;

    [Fact]
    public void TheTitleScreenSwallowsTapsAndLeavesOnTimeEvenInAPause()
    {
        using var game = TestGame.Start(new GameSetup { WaitsForLoading = false, Platform = new() { DidCrashInPreviousExecution = true } });
        // The title has to leave on time that a pause doesn't stop: it still blocks taps after 6.2
        // seconds and is gone by 6.4.
        Cheating.PauseGame(true);
        Assert.False(game.Wait(6.2f).CanTap("Upgrade tab"));
        Assert.True(game.Wait(0.2f).CanTap("Upgrade tab"));
        Assert.Equal("Crash Previous Session", Assert.Single(game.Platform.Reports).Message);
    }

    [Fact]
    public void OnlyTheThirdLaunchAsksForARating()
    {
        using var game = TestGame.StartNew();
        // The first entry is the launch by StartNew; the range 2, 3, 4 adds one restart for each
        // later launch.
        bool[] asked = [game.Shows("Close rating"), .. Enumerable.Range(2, 3).Select(_ => game.Restart().Shows("Close rating"))];
        Assert.Equal([false, false, true, false], asked);
    }

    [Fact]
    public void TheInterfaceKeepsClearOfTheBannerAndOfANotch()
    {
        using var game = TestGame.Start();
        var (tabs, settings, camera) = (SceneReferences.NavigationBar, game.Find("Settings"), game.Scene.Camera);
        var settingsY = settings.Position.Y;
        Assert.Equal((-795f, 19f, -24.4f), (BottomOf(tabs), camera.OrthographicSize, camera.Position.Z));

        SceneReferences.DataManager.PurchaseNoAds();
        // Without the banner the tabs drop by 165 to the screen's lower edge and the camera closes
        // in, while Settings stays where it was.
        Assert.Equal((-960f, 18f, -22.4f, settingsY), (BottomOf(tabs), camera.OrthographicSize, camera.Position.Z, settings.Position.Y));

        game.Scene.Canvas.SafeArea = Rect.Between(new(-540, -900), new(540, 840));
        game.Step();
        // The safe area's top at 840 pushes Settings down by 120, but its bottom at -900 must not
        // lift the tabs.
        Assert.Equal((-960f, settingsY - 120), (BottomOf(tabs), settings.Position.Y));

        static float BottomOf(Widget widget) => widget.Position.Y - widget.Size.Y / 2;
    }

    [Fact]
    public void ASecondFadeTakesTheFirstOnesPlaceAndEndsInAPause()
    {
        using var game = TestGame.Start();
        var ran = "";
        Cheating.PauseGame(true);
        UIManager.FadeScreenAnimation(() => ran += "first");
        game.Wait(0.1f);
        UIManager.FadeScreenAnimationCustomTime(() => ran += "second", time: 1, fadeTime: 0.5f);
        // One second and two fades of 0.5 make 2 seconds, counted from the second call. The screen
        // is therefore still covered at 1.9 and free at 2.1, and the first callback never runs.
        Assert.False(game.Wait(1.9f).CanTap("Battle"));
        Assert.True(game.Wait(0.2f).CanTap("Battle"));
        Assert.Equal("second", ran);
    }

    [Fact]
    public void TheAlarmStaysOnUntilShortlyAfterTheLastHit()
    {
        using var game = TestGame.Start();
        for (var hit = 0; hit < 3; hit++)
        {
            UIManager.ActiveFlashHealthAlarm(true);
            // Hits come 0.25 seconds apart and must renew the alarm. It is gone 0.35 after the
            // last one, so without renewal the second check, 0.5 after the first hit, would fail.
            Assert.True(game.Wait(0.25f).Shows(nameof(HealthAlarm)));
        }

        Assert.False(game.Wait(0.1f).Shows(nameof(HealthAlarm)));
    }

    /// <summary>
    /// 72 hours less 18:52:51 leaves 53:07:09. Event counts that in hours, while StartPack shows
    /// days, hours and minutes until less than a day is left. Exactly three days still reads as
    /// zero; one second more reads "Ending".
    /// </summary>
    [Theory]
    [InlineData(CooldownTimeUI.CooldownType.Event, "18:52:51", "53h:07:09")]
    [InlineData(CooldownTimeUI.CooldownType.StartPack, "18:52:51", "2d:05h:07")]
    [InlineData(CooldownTimeUI.CooldownType.StartPack, "2.18:56:51", "05h:03:09")]
    [InlineData(CooldownTimeUI.CooldownType.Event, "3.00:00:00", "00h:00:00")]
    [InlineData(CooldownTimeUI.CooldownType.Event, "3.00:00:01", "Ending")]
    [InlineData(CooldownTimeUI.CooldownType.Event, "-1.00:00:00", "96h:00:00")]
    [InlineData(CooldownTimeUI.CooldownType.StartPack, null, "2d:23h:59")]
    public void TheCountdownShowsWhatIsLeftOfThreeDays(CooldownTimeUI.CooldownType type, string? sinceStart, string text)
    {
        using var game = TestGame.Start();
        if (sinceStart is not null)
        {
            SceneReferences.DataManager.Dates.Stamp($"LastTime{type}Begin");
            // The stamp is written before the clock moves, so the shift is the time since the
            // start. The row of minus one day sets the clock back and leaves 96 hours.
            game.Calendar.AdjustTime(game.Calendar.GetUtcNow() + TimeSpan.Parse(sinceStart));
        }

        Assert.Equal(text, game.Scene.Canvas.Add(new CooldownTimeUI(type, 40)).Text);
    }
}
