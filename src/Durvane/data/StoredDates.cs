using System.Globalization;

namespace Durvane;

/// <summary>Local dates in the preference store, in the en-US form whatever the system's culture and calendar.</summary>
public sealed class StoredDates(Preferences preferences, Clock time)
{
    /// <summary>How long the timed event and the start pack's sale last.</summary>
    public static readonly TimeSpan OfferWindow = TimeSpan.FromDays(3);

    // Leaves room to add any period without running off the end of the calendar.
    private static readonly DateTime Latest = new(9000, 1, 1);

    private readonly Dictionary<string, (string Text, DateTime? Date)> _parsed = [];

    public void Write(string key, DateTime date) =>
        preferences.SetString(key, date.ToString("M/d/yyyy h:mm:ss tt", CultureInfo.InvariantCulture));

    public void Stamp(string key) => Write(key, time.Now);

    /// <summary>The date, or null without the key. One that can't be read counts as yesterday and is reported once.</summary>
    /// <param name="key">The preference key.</param>
    /// <param name="reader">Who asks, for the report, such as "DataManager.AbleGetGemByRewardAds".</param>
    public DateTime? Read(string key, string reader)
    {
        if (!preferences.HasKey(key))
        {
            return null;
        }

        var text = preferences.GetString(key);
        if (!_parsed.TryGetValue(key, out var known) || known.Text != text)
        {
            _parsed[key] = known = (text, Parse(text, reader));
        }

        return known.Date ?? time.Now.Date.AddDays(-1);
    }

    /// <summary>When the window that began at the stored date ends; one without a stored date begins now.</summary>
    public DateTime WindowEnd(string key, string reader) => (Read(key, reader) ?? time.Now) + OfferWindow;

    private static DateTime? Parse(string text, string reader)
    {
        try
        {
            var date = DateTime.Parse(text.Replace('\u202F', ' '), DataManager.FormatDateTime);
            return date < Latest ? date : Latest;
        }
        catch (FormatException problem)
        {
            CrashlyticsUtils.LogException(new CustomException(problem.Message, problem.StackTrace, $" at {reader} date {text}"));
            return null;
        }
    }
}
