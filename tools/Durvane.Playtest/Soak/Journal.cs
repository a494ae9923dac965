namespace Durvane.Playtest;

/// <summary>How a session began and its last steps, for the report of a failure.</summary>
internal sealed class Journal
{
    private const int StepsKept = 40;

    private readonly Queue<(double Seconds, string Step)> _steps = [];

    public string Origin { get; set; } = "";

    public void Note(TestGame game, string step)
    {
        _steps.Enqueue((game.Scene.Time.RealElapsed, step));
        if (_steps.Count > StepsKept)
        {
            _steps.Dequeue();
        }
    }

    public override string ToString() =>
        string.Join('\n', _steps.Select(entry => $"{entry.Seconds,10:F3} s  {entry.Step}").Prepend($"Started as {Origin}. Last steps:"));
}
