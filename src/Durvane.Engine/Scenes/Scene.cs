namespace Durvane.Engine.Scenes;

/// <summary>The one running scene: its objects, its clock and the systems that move them. It knows nothing of windows.</summary>
public sealed class Scene : IDisposable
{
    private static Scene? _current;

    private readonly StepList<IFixedUpdate> _fixedUpdates;
    private readonly StepList<IUpdate> _updates;
    private readonly StepList<IAnimated> _animated;
    private readonly StepList<ILateUpdate> _lateUpdates;
    private readonly List<Node> _waitingToStart = [];
    private readonly List<Node> _waitingForRemoval = [];
    private readonly HashSet<string> _reportedFaults = [];
    private long _serial;

    public Scene(Preferences preferences, TimeProvider calendar, long seed)
    {
        if (_current is not null)
        {
            throw new InvalidOperationException("Only one scene runs at a time; dispose the other first.");
        }

        _current = this;
        Preferences = preferences;
        Time = new Clock(calendar);
        Chance = new Chance(seed);
        Looks = new Chance(~seed);
        _fixedUpdates = new(this, node => node.FixedUpdate());
        _updates = new(this, node => node.Update());
        _animated = new(this, node => node.Animate());
        _lateUpdates = new(this, node => node.LateUpdate());
        Routines = new RoutineRunner(this);
        Tweens = new TweenRunner(this);
        Root = new Node().Named("Scene");
        Root.RefreshActivity();
        World = Root.Add(new Node().Named("World"));
        Camera = Root.Add(new Node().Named("Camera rig")).Add(new Camera());
        Canvas = Root.Add(new Canvas());
        Input = new Input(this);
    }

    /// <summary>Raised once for each distinct exception that escapes an object's step.</summary>
    public event Action<Exception>? Faulted;

    public static Scene Current => _current ?? throw new InvalidOperationException("No scene is running.");

    /// <summary>Parent of everything, and the home of objects that have no look.</summary>
    public Node Root { get; }

    /// <summary>Parent of all that the main camera shows.</summary>
    public Node World { get; }

    public Camera Camera { get; }

    public Canvas Canvas { get; }

    public Clock Time { get; }

    /// <summary>Random numbers for the rules.</summary>
    public Chance Chance { get; }

    /// <summary>Random numbers for appearance only, so that a new effect never changes how a seed plays.</summary>
    public Chance Looks { get; }

    public Preferences Preferences { get; }

    public Input Input { get; }

    public PhysicsWorld Physics { get; } = new();

    public Mixer Audio { get; } = new();

    public TweenRunner Tweens { get; }

    /// <summary>Pictures that will be shown soon; a renderer prepares them a few at a time to avoid a hitch later.</summary>
    public Queue<Sprite> UpcomingSprites { get; } = [];

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Lets exceptions escape from <see cref="Step"/>, for tests, instead of logging them and going on.</summary>
    public bool ThrowOnFault { get; set; }

    /// <summary>While set, only this node and its children run; for all else time stands still.</summary>
    public Node? Foreground { get; set; }

    internal RoutineRunner Routines { get; }

    /// <summary>Plays one frame of the given real length.</summary>
    public void Step(float seconds)
    {
        Time.Advance(seconds, suspended: Foreground is not null);
        StartNewNodes();
        Input.Dispatch();
        while (Time.TakeFixedStep())
        {
            _fixedUpdates.Step();
            Physics.Step(Clock.FixedDelta);
        }

        _updates.Step();
        Routines.Step();
        Tweens.Step();
        _animated.Step();
        _lateUpdates.Step();
        Routines.StepEndOfFrame();
        RemoveDestroyedNodes();
    }

    /// <summary>Runs <paramref name="action"/> so that its failure is reported and the frame goes on.</summary>
    public bool Guard<T>(Action<T> action, T argument)
    {
        try
        {
            action(argument);
            return true;
        }
        catch (Exception fault) when (!ThrowOnFault)
        {
            if (_reportedFaults.Add(fault.GetType() + fault.StackTrace))
            {
                Log.Error(fault.ToString());
                Faulted?.Invoke(fault);
            }

            return false;
        }
    }

    public void Dispose()
    {
        if (_current != this)
        {
            return;
        }

        try
        {
            Root.Destroy();
            RemoveDestroyedNodes();
        }
        finally
        {
            _current = null;
        }
    }

    internal bool IsAwake(Node node) => Foreground is null || node.IsWithin(Foreground);

    internal long NextSerial() => ++_serial;

    internal void ScheduleStart(Node node) => _waitingToStart.Add(node);

    internal void ScheduleRemoval(Node node) => _waitingForRemoval.Add(node);

    private void StartNewNodes()
    {
        _waitingToStart.Sort(static (a, b) => (b.StartsFirst, a.Serial).CompareTo((a.StartsFirst, b.Serial)));
        var kept = 0;
        for (var i = 0; i < _waitingToStart.Count; i++)
        {
            var node = _waitingToStart[i];
            if (node.ActiveInHierarchy)
            {
                StartNode(node);
            }
            else if (!node.IsDestroyed)
            {
                _waitingToStart[kept++] = node;
            }
        }

        _waitingToStart.RemoveRange(kept, _waitingToStart.Count - kept);
    }

    private void StartNode(Node node)
    {
        _fixedUpdates.Offer(node);
        _updates.Offer(node);
        _animated.Offer(node);
        _lateUpdates.Offer(node);
        Guard(static starting => starting.Start(), node);
    }

    private void RemoveDestroyedNodes()
    {
        if (_waitingForRemoval.Count == 0)
        {
            return;
        }

        for (var i = 0; i < _waitingForRemoval.Count; i++)
        {
            Guard(static node => node.Remove(), _waitingForRemoval[i]);
        }

        _waitingForRemoval.Clear();
        _fixedUpdates.DropDestroyed();
        _updates.DropDestroyed();
        _animated.DropDestroyed();
        _lateUpdates.DropDestroyed();
    }
}
