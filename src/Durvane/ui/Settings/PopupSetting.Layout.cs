/*
 * Builds the settings popup once, hidden, and reshapes it for the two places it opens in. The
 * constructor adds the frame, the rows of switches and a row of battle buttons. OpenPopup then
 * calls ShowBattleButtons on every opening, so title, height and buttons follow the state of the
 * game at that moment.
 */
namespace Durvane;

public sealed partial class PopupSetting
{
    private const float Width = 860;
    private const float RowHeight = 150;
    private const float HeightAtHome = 650;
    private const float HeightInBattle = 840;

    private readonly Widget _popupObject;
    private readonly PopupFrame _uiAnimOpenPopup = new("Settings", Width, HeightAtHome);
    private readonly ChunkyButton _buttonClosePopup;
    private readonly ChunkyButton _buttonEndBattle = new ChunkyButton(Theme.Red, "Surrender").Named("Surrender");
    private readonly SettingToggle[] _toggles;
    private readonly Widget _objectOnBattle;

    public PopupSetting()
    {
        // Must come before the toggles: each SettingToggle applies its stored value while it is
        // constructed, which reaches this mixer through AdjustSound and AdjustMusic.
        _audioMixer = Scene.Audio;
        _popupObject = Add(_uiAnimOpenPopup.Hidden());
        _buttonClosePopup = _uiAnimOpenPopup.AddCloseButton("Close settings");
        _buttonClosePopup.OnTap(Close);
        _toggles =
        [
            new("Sound", Icons.Speaker, PreferenceKeys.SoundStatus, AdjustSound),
            new("Music", Icons.Notes, PreferenceKeys.MusicStatus, AdjustMusic),
            new("Vibration", Icons.Buzz, PreferenceKeys.VibrationStatus, AdjustVibration),
        ];
        var rows = _uiAnimOpenPopup.Body.Add(new Column(spacing: 18, padding: 8));
        foreach (var toggle in _toggles)
        {
            rows.Add(toggle.At(0, 0, 0, RowHeight));
        }

        _objectOnBattle = _uiAnimOpenPopup.Body.Add(new Row(spacing: 24).Across(Anchor.Bottom, 82, 148, margin: 8));
        _objectOnBattle.Add(_buttonEndBattle).OnPress(EndBattle);
        _objectOnBattle.Add(new ChunkyButton(Theme.Green, "Resume").Named("Resume")).OnTap(Close);
    }

    private void ShowBattleButtons(bool inBattle)
    {
        _objectOnBattle.Active = inBattle;
        _uiAnimOpenPopup.Title.Text = inBattle ? "Paused" : "Settings";
        // The panel grows by 190, from 650 to 840, to fit the battle buttons.
        _uiAnimOpenPopup.Panel.SizeDelta = new Vector2(Width, inBattle ? HeightInBattle : HeightAtHome);
    }
}
