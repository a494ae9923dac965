/*
 * Opens the developer tools after a run of presses on a small corner button, and switches between
 * their two pages. Each press goes to CountPress, which calls Open once the run is long enough,
 * while Update measures the time since the last press. Open pauses the game and shows the panel,
 * Close sets the speed and hides it, and ShowPage swaps the quick menu and the console.
 */
namespace Durvane;

/// <summary>The panel with the quick menu and the console, and the unmarked button in the top left corner that opens it.</summary>
public sealed class DeveloperPanel : Widget, IUpdate
{
    private const int PressesToOpen = 9;
    private const float LongestGap = 5;
    private const float CornerSize = 36;

    private readonly PopupFrame _cheatingPlaceholder = new PopupFrame("Developer", 1020, 1560, Theme.Purple).Named("Developer panel");
    private readonly ChunkyButton _buttonQuickCommandTab = new ChunkyButton(Theme.Blue, "Commands", 42).Named("Quick commands");
    private readonly ChunkyButton _buttonTextCommandTab = new ChunkyButton(Theme.Slate, "Console", 42).Named("Console");
    private readonly ChunkyButton _buttonQuickAccessCheat = new ChunkyButton(Theme.Orange, "Quick access", 38).Named("Quick access");
    private readonly Cheat.QuickCommand _quickCommandTab = new();
    /// <summary>
    /// Hidden at first, so the panel starts on the quick menu, which agrees with the starting
    /// colours of the two tabs.
    /// </summary>
    private readonly ConsolePage _textCommandTab = new ConsolePage().Hidden();
    private bool _quickAccessCheat;
    private int _clickCheating;
    /// <summary>
    /// Real seconds since the last press; it stops growing once it is past LongestGap, as only that
    /// comparison matters.
    /// </summary>
    private float _currentTimeClickCheating;

    public DeveloperPanel()
    {
        var openCheating = new Button { ShowsHand = false }.At(Anchor.TopLeft, CornerSize / 2, -CornerSize / 2, CornerSize, CornerSize);
        Add(openCheating.Named("Developer corner")).Clicked += CountPress;

        // Above the banner, which lies over everything.
        Add(_cheatingPlaceholder.Inset(0, 0, 0, 130).Hidden()).AddCloseButton("Close developer panel").OnPress(Close);
        _cheatingPlaceholder.Body.With(
            new Row(spacing: 14).Across(Anchor.Top, -56, 112).With(_buttonQuickCommandTab, _buttonTextCommandTab, _buttonQuickAccessCheat),
            new Widget().Inset(0, 132, 0, 0).With(_quickCommandTab, _textCommandTab));
        _buttonQuickCommandTab.OnPress(() => ShowPage(console: false));
        _buttonTextCommandTab.OnPress(() => ShowPage(console: true));
        _buttonQuickAccessCheat.OnPress(AllowQuickAccess);
    }

    void IUpdate.Update()
    {
        if (_currentTimeClickCheating <= LongestGap)
        {
            // Real time keeps the allowed gap the same whatever the game's speed.
            _currentTimeClickCheating += Time.RealDelta;
        }
    }

    // The press that ends a long gap only starts the count again.
    private void CountPress()
    {
        // Nine presses, each within 5 seconds of the one before, reach the count from zero. After
        // a longer pause the first press gives 0, so it takes ten.
        _clickCheating = _currentTimeClickCheating > LongestGap ? 0 : _clickCheating + 1;
        _currentTimeClickCheating = 0;
        if (_quickAccessCheat || _clickCheating >= PressesToOpen)
        {
            Open();
        }
    }

    private void Open()
    {
        Cheating.PauseGame(true);
        // Without this, the next single press after closing could open the panel again.
        _clickCheating = 0;
        // Nothing is thrown; the exception only carries a report that the panel was opened.
        CrashlyticsUtils.LogException(new CustomException("User using cheat", "No stack trace", " at Open Cheat"));
        _cheatingPlaceholder.Active = true;
        _cheatingPlaceholder.PlayAnimationFadeIn();
        SceneReferences.Instance.PlayOneShotTargetAudio(Sounds.PopupOpen);
    }

    private void Close()
    {
        // Open remembers no earlier speed, so the saved boost setting is passed on instead.
        Cheating.BoostSpeedGame(SceneReferences.DataManager.Data.BoostSpeedGame);
        _cheatingPlaceholder.Active = false;
    }

    private void ShowPage(bool console)
    {
        (_quickCommandTab.Active, _textCommandTab.Active) = (!console, console);
        // Blue marks the tab of the visible page and Slate the other.
        _buttonQuickCommandTab.Face.Sprite = console ? Theme.Slate : Theme.Blue;
        _buttonTextCommandTab.Face.Sprite = console ? Theme.Blue : Theme.Slate;
        if (console)
        {
            // Tapping the tab takes the keyboard from the input line, so it is given back here.
            _textCommandTab.TakeKeyboard();
        }
    }

    /// <summary>
    /// Kept only in a field, so it lasts as long as this panel; from then on CountPress opens at a
    /// single press.
    /// </summary>
    private void AllowQuickAccess()
    {
        _quickAccessCheat = true;
        (_buttonQuickAccessCheat.Face.Sprite, _buttonQuickAccessCheat.Caption.Text) = (Theme.Green, "One tap opens");
    }
}
