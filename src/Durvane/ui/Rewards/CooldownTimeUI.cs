namespace Durvane;

/// <summary>A label that counts down the three days of the timed event or of the start pack's sale.</summary>
public sealed class CooldownTimeUI : Label, IUpdate
{
    private const long Ended = -1;

    private readonly CooldownType _cooldownType;
    private long? _shownSeconds;

    public CooldownTimeUI(CooldownType cooldownType, float fontSize)
        : base("", fontSize) => (_cooldownType, Outline) = (cooldownType, Theme.Ink);

    public enum CooldownType
    {
        Event,
        StartPack,
    }

    void IUpdate.Update() => Refresh();

    protected override void OnEnable() => Refresh();

    private void Refresh()
    {
        var key = _cooldownType == CooldownType.Event ? PreferenceKeys.LastTimeEventBegin : PreferenceKeys.LastTimeStartPackBegin;
        var left = SceneReferences.DataManager.Dates.WindowEnd(key, "CooldownTimeUI.Update") - Time.Now;

        // A window that has no stored start begins anew at every look, and reads as just begun.
        left = Scene.Preferences.HasKey(key) ? left : StoredDates.OfferWindow - TimeSpan.FromSeconds(1);
        var seconds = left < TimeSpan.Zero ? Ended : (long)left.TotalSeconds;
        if (seconds != _shownSeconds)
        {
            (_shownSeconds, Text) = (seconds, seconds == Ended ? "Ending" : Format(left));
        }
    }

    private string Format(TimeSpan left) => _cooldownType == CooldownType.StartPack && left.Days > 0
        ? $"{left.Days:D1}d:{left.Hours:D2}h:{left.Minutes:D2}"
        : $"{(int)left.TotalHours:D2}h:{left.Minutes:D2}:{left.Seconds:D2}";
}
