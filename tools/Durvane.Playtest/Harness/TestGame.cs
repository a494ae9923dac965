using Durvane.Content;
using Microsoft.Extensions.Time.Testing;

namespace Durvane.Playtest;

/// <summary>The real game without a window, on throw-away storage, stepped by hand. Any exception in it is a failure.</summary>
public sealed partial class TestGame : IDisposable
{
    public const float FrameSeconds = 1f / 64;

    private const float LoadingSeconds = 7;

    private readonly GameSetup _setup;
    private MainScene? _game;
    private int _launches;

    private TestGame(GameSetup setup)
    {
        _setup = setup;
        Scene = NewScene(setup.CreateStore());
    }

    /// <summary>Raised after every frame, for checks that must not miss one.</summary>
    public event Action? Stepped;

    public Scene Scene { get; private set; }

    /// <summary>Starts at noon and moves with the frames; <c>Advance</c> and <c>AdjustTime</c> make it jump.</summary>
    public FakeTimeProvider Calendar { get; } = new(new DateTimeOffset(2026, 3, 10, 12, 0, 0, TimeSpan.Zero));

    /// <summary>The real seconds of all frames so far, in every launch.</summary>
    public double SecondsPlayed { get; private set; }

    public FakePlatform Platform => _setup.Platform;

    public Preferences Store => Scene.Preferences;

    public DataGame Data => SceneReferences.DataManager.Data;

    public DataGameEvent EventData => SceneReferences.DataManager.DataEvent;

    /// <summary>The main record as it is stored, which is what a killed game would come back to.</summary>
    public DataGame Saved => SaveJson.Read(Store.GetString(PreferenceKeys.DataGame), SaveJson.Default.DataGame)!;

    /// <summary>The sounds played since the launch.</summary>
    public HashSet<AudioClip> Heard { get; } = [];

    /// <summary>A player past the tutorial, on the home screen.</summary>
    public static TestGame Start(Action<DataGame>? save = null) => Start(new GameSetup { Save = save });

    /// <summary>A first launch, on the home screen.</summary>
    public static TestGame StartNew() => Start(new GameSetup { IsVeteran = false });

    public static TestGame Start(GameSetup setup)
    {
        var game = new TestGame(setup);
        try
        {
            return game.Launch();
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>An empty scene with the battle camera, for showing art and widgets by themselves.</summary>
    public static TestGame Blank()
    {
        var game = new TestGame(new GameSetup { IsVeteran = false });
        MainScene.SetUpView(game.Scene);
        return game;
    }

    /// <summary>Closes the window and launches again on the same storage.</summary>
    public TestGame Restart()
    {
        _game?.Close();
        return KillAndRestart();
    }

    /// <summary>Launches again without the closing step, as after a power cut.</summary>
    public TestGame KillAndRestart()
    {
        var stored = Store;
        Scene.Dispose();
        Scene = NewScene(stored);
        return Launch();
    }

    public TestGame Step(float seconds = FrameSeconds)
    {
        Calendar.Advance(TimeSpan.FromSeconds(seconds));
        SecondsPlayed += seconds;
        Scene.Step(seconds);
        Stepped?.Invoke();
        return this;
    }

    /// <summary>Lets real seconds pass.</summary>
    public TestGame Wait(float seconds)
    {
        for (var frame = 0; frame < seconds / FrameSeconds; frame++)
        {
            Step();
        }

        return this;
    }

    public TestGame WaitUntil(Func<bool> condition, float atMost = 30)
    {
        for (var frame = 0; !condition(); frame++)
        {
            _ = frame * FrameSeconds < atMost ? Step() : throw new PlaytestException($"Still waiting after {atMost} s.");
        }

        return this;
    }

    public void Dispose() => Scene.Dispose();

    private Scene NewScene(Preferences stored) =>
        new(new Preferences(stored.Snapshot) { Backup = _setup.Backup }, Calendar, _setup.Seed + 1000 * _launches++) { ThrowOnFault = true };

    private TestGame Launch()
    {
        Heard.Clear();
        Scene.Audio.Played += clip => Heard.Add(clip);
        _game = new MainScene(Scene, _setup.Content, Platform.ServicesFor(Scene));
        return _setup.WaitsForLoading ? Wait(LoadingSeconds) : Step();
    }
}
