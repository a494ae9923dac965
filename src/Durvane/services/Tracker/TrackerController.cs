/*
 * Connects Tracker to the analytics service through one shared instance. Start asks the service
 * for its status, and a good answer opens the gate in SendWhenReady, which LogEvent and
 * SetUserProperties must pass. The user id and plain events skip that gate. Each of these ends in
 * Send, which reports an exception instead of letting it reach the game.
 */
namespace Durvane.Analytics;

/// <summary>
/// Turns records into events: the first property names the event and the others are its parameters, without those that are
/// null or "NONE". What comes before the service is ready is dropped.
/// </summary>
public sealed class TrackerController : Node
{
    private const string Unset = "NONE";

    private readonly IAnalytics _service;
    /// <summary>
    /// Volatile because the service may answer on another thread than the one that reads the flag.
    /// </summary>
    private volatile bool _isReady;

    public TrackerController(IAnalytics service)
    {
        _service = service;
        if (Instance is not null)
        {
            // A second controller removes itself, sends no user id and leaves the first as the
            // shared instance.
            Destroy();
            return;
        }

        Instance = this;
        Send(() => service.SetUserId(service.DeviceId));
    }

    public static TrackerController? Instance { get; private set; }

    public bool firebaseIsReady { get => _isReady; set => _isReady = value; }

    public void LogEvent(object record) => SendWhenReady(record, fields =>
    {
        // The name must survive this filter, or the next field would take its place. A CollectCoin
        // record loses its null level_upgrade and level, and goes out as coin with action_type,
        // placement, value and _from.
        fields.RemoveAll(field => field.Text is null or Unset);
        _service.LogEvent(fields[0].Text!, [.. fields.Skip(1).Select(field => (field.Name, (object)field.Text!))]);
    });

    /// <summary>
    /// Reads by position, name and then value. Nothing is filtered here: a null is sent as an empty
    /// text.
    /// </summary>
    public void SetUserProperties(object record) =>
        SendWhenReady(record, fields => _service.SetUserProperty(fields[0].Text ?? "", fields[1].Text ?? ""));

    public void LogPlainEvent(string name, (string Name, object Value)[] parameters) => Send(() => _service.LogEvent(name, parameters));

    protected override void Start() => _service.CheckDependencies(status =>
    {
        if (status == ServiceStatus.Available)
        {
            _isReady = true;
        }
        else
        {
            Log.Error($"Analytics cannot start: {status}");
            Log.Info("google rc failed");
        }
    });

    protected override void OnDestroy() => Instance = Instance == this ? null : Instance;

    // Metadata tokens are handed out in the order of declaration.
    private static List<(string Name, string? Text)> FieldsOf(object record) =>
    [
        .. record.GetType().GetProperties()
            .OrderBy(property => property.MetadataToken)
            .Select(property => (property.Name, property.GetValue(record)?.ToString())),
    ];

    private static void Send(Action send)
    {
        try
        {
            send();
        }
        catch (Exception problem)
        {
            CrashlyticsUtils.LogException(new CustomException(problem.Message, problem.StackTrace, " at TrackerController.LogEvent"));
        }
    }

    private void SendWhenReady(object record, Action<List<(string Name, string? Text)>> send)
    {
        if (_isReady)
        {
            // The fields are read inside Send, so a failure while reading the record is reported
            // too.
            Send(() => send(FieldsOf(record)));
        }
    }
}
