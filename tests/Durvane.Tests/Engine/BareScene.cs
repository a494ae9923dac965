namespace Durvane.Tests;

/// <summary>An empty scene for a test class, stepped in frames of one physics step, with a diary of what happened.</summary>
public abstract class BareScene : IDisposable
{
    private readonly List<string> _diary = [];

    protected Scene Scene { get; } = new(new Preferences(), TimeProvider.System, seed: 1) { ThrowOnFault = true };

    public void Dispose() => Scene.Dispose();

    protected void Note(string entry) => _diary.Add(entry);

    /// <summary>Plays on and returns what was noted since the last call.</summary>
    protected string Play(float seconds = Clock.FixedDelta)
    {
        for (var played = 0f; played < seconds; played += Clock.FixedDelta)
        {
            Scene.Step(Clock.FixedDelta);
        }

        var noted = string.Join(", ", _diary);
        _diary.Clear();
        return noted;
    }
}
