namespace Durvane;

public sealed partial class PopupSetting
{
    private const float Width = 860;
    private const float RowHeight = 150;
    private const float HeightAtHome = 650;
    private const float HeightInBattle = 840;

    private readonly PopupFrame _popupObject;
    private readonly SettingToggle[] _toggles;
    private readonly Widget _objectOnBattle;

    public PopupSetting()
    {
        _popupObject = Add(new PopupFrame("Settings", Width, HeightAtHome).Hidden());
        _popupObject.AddCloseButton("Close settings").OnTap(Close);
        _toggles =
        [
            new("Sound", Icons.Speaker, PreferenceKeys.SoundStatus, AdjustSound),
            new("Music", Icons.Notes, PreferenceKeys.MusicStatus, AdjustMusic),
            new("Vibration", Icons.Buzz, PreferenceKeys.VibrationStatus, AdjustVibration),
        ];
        var rows = _popupObject.Body.Add(new Column(spacing: 18, padding: 8));
        foreach (var toggle in _toggles)
        {
            rows.Add(toggle.At(0, 0, 0, RowHeight));
        }

        _objectOnBattle = _popupObject.Body.Add(new Row(spacing: 24).Across(Anchor.Bottom, 82, 148, margin: 8));
        _objectOnBattle.Add(new ChunkyButton(Theme.Red, "Surrender").Named("Surrender")).OnPress(EndBattle);
        _objectOnBattle.Add(new ChunkyButton(Theme.Green, "Resume").Named("Resume")).OnTap(Close);
    }

    private void ShowBattleButtons(bool inBattle)
    {
        _objectOnBattle.Active = inBattle;
        _popupObject.Title.Text = inBattle ? "Paused" : "Settings";
        _popupObject.Panel.SizeDelta = new Vector2(Width, inBattle ? HeightInBattle : HeightAtHome);
    }
}
