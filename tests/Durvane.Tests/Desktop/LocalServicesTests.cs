/*
 * Runs the desktop services against real files in a scratch folder and reads back what they wrote.
 * Run stands for one start of the game, and several calls in a test share the folder, so what one
 * run leaves behind is seen by the next. Log lines are gathered in _log for the tests that check
 * what was reported.
 */
using System.Text.Json.Nodes;
using Durvane.Desktop;
using Durvane.Desktop.Services;

namespace Durvane.Tests;

public sealed class LocalServicesTests : IDisposable
{
    private readonly ScratchFolder _scratch = new();
    private readonly List<string> _log = [];

    public LocalServicesTests() => Log.Written += Note;

    [Fact]
    public void Events_reports_and_remote_values_go_through_their_files()
    {
        // The third value is no number, so asking for it as one must give null.
        File.WriteAllText(_scratch["remote-config.json"], """{ "ads_interval": 45, "ID_Admob_Bidding": "a", "_popDamage": true }""");
        var firstId = "";
        Run(services =>
        {
            var platform = services.Platform;
            firstId = platform.Analytics.DeviceId;
            platform.Analytics.LogEvent("gem", [("placement", "Shop \"Ads\"\n"), ("value", 0.5)]);
            platform.CrashReporter.Report(new CustomException("Bad date", "at Somewhere", " at Shop"));
            platform.RemoteConfig.Fetch(TimeSpan.Zero, result => Assert.Equal(FetchStatus.Success, result.Status));
            // The fetched values are activated before they are read.
            platform.RemoteConfig.Activate();
            Assert.Equal((45, null), (platform.RemoteConfig.GetNumber("ads_interval"), platform.RemoteConfig.GetNumber("_popDamage")));
        });

        var (logged, crash) = (OnlyLine("analytics.jsonl"), OnlyLine("crashes.jsonl"));
        // The quotes and the line break in the placement must come back unchanged, while the event
        // still takes up a single line of the file.
        Assert.Equal(("gem", "Shop \"Ads\"\n"), ((string?)logged["event"], (string?)logged["parameters"]?["placement"]));
        Assert.Equal(("Bad date at Shop", "at Somewhere"), ((string?)crash["message"], (string?)crash["stackTrace"]));
        // A second run on the same folder must find the id of the first.
        Run(services => Assert.Equal(firstId, services.Platform.Analytics.DeviceId));
    }

    /// <summary>
    /// Three runs in a row: the first ends without MarkNormalExit, so the second sees a crash; the
    /// second marks its exit, so the third sees none.
    /// </summary>
    [Fact]
    public void Only_a_run_that_did_not_exit_normally_is_noticed_by_the_next()
    {
        Run(services =>
        {
            Assert.False(services.Crashes.DidCrashInPreviousExecution);
            services.Crashes.ReportFatal(new InvalidOperationException("The end"));
            // Read while the run is still going, so a fatal report must be in the file as soon as
            // the call returns.
            Assert.Equal("The end", (string?)OnlyLine("crashes.jsonl")["message"]);
        });
        Run(services =>
        {
            Assert.True(services.Crashes.DidCrashInPreviousExecution);
            services.Crashes.MarkNormalExit();
        });
        Run(services => Assert.False(services.Crashes.DidCrashInPreviousExecution));
    }

    /// <summary>
    /// In the first case the bare word starts at column 19, after the brace, the quoted name, the
    /// colon and two spaces. The second is valid JSON but not an object.
    /// </summary>
    [Theory]
    [InlineData("{ \"mediationKey\": s3cret }", "line 1, column 19")]
    [InlineData("[\"s3cret\"]", "one JSON object")]
    [InlineData("", "not valid JSON")]
    public void A_malformed_file_is_ignored_with_a_reason_that_does_not_quote_it(string text, string reason)
    {
        File.WriteAllText(_scratch["settings.json"], text);
        File.WriteAllText(_scratch["remote-config.json"], text);
        Run(services => services.Platform.RemoteConfig.Fetch(TimeSpan.Zero, result => Assert.Equal(FetchStatus.Error, result.Status)));

        // Both files hold the same text, and each must give one line with the reason.
        Assert.Equal(2, _log.Count(line => line.Contains(reason)));
        Assert.DoesNotContain(_log, line => line.Contains("s3cret"));
    }

    [Fact]
    public void Files_that_cannot_be_written_stop_nothing()
    {
        string[] files = ["analytics.jsonl", "crashes.jsonl", "install-id", "durvane.running"];
        // A folder under the file's own name makes writing fail on any system, with no need to
        // change permissions.
        Array.ForEach(files, name => Directory.CreateDirectory(_scratch[name]));
        Run(services =>
        {
            services.Platform.Analytics.SetUserId(services.Platform.Analytics.DeviceId);
            services.Crashes.Report(new InvalidOperationException());
            services.Crashes.MarkNormalExit();
            // The id cannot be saved here, yet the run must still have one.
            Assert.NotEmpty(services.Platform.Analytics.DeviceId);
        });
    }

    [Theory]
    [InlineData("https://example.com/durvane", true)]
    [InlineData("", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("file:///bin/sh", false)]
    public void Only_a_web_address_is_opened_as_the_store_page(string address, bool opens)
    {
        Uri? opened = null;
        new BrowserStore(address, page => opened = page).OpenStorePage();
        // An address that is opened logs nothing; one that is refused never reaches the callback
        // and logs one line.
        Assert.Equal((opens ? address : null, opens ? 0 : 1), (opened?.AbsoluteUri, _log.Count));
    }

    public void Dispose()
    {
        // The event is static: without this, the instance would stay alive and go on collecting
        // lines from later tests.
        Log.Written -= Note;
        _scratch.Dispose();
    }

    private void Note(LogLevel level, string line) => _log.Add(line);

    /// <summary>
    /// Fails if the file has no line or more than one, so it also checks that nothing was written
    /// twice.
    /// </summary>
    private JsonNode OnlyLine(string file) => JsonNode.Parse(Assert.Single(File.ReadAllLines(_scratch[file])))!;

    /// <summary>
    /// Disposal goes backwards, services before folder before game, and frees the folder so that
    /// the next Run can take it.
    /// </summary>
    private void Run(Action<LocalServices> use)
    {
        using var game = TestGame.Blank();
        using var folder = new DataFolder(_scratch.Path);
        using var services = new LocalServices(folder, game.Scene, game.Calendar);
        use(services);
    }
}
