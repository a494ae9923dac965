namespace Durvane.Playtest;

/// <summary>Counts what a soak went through, so that a clean run can be told from one that reached nothing.</summary>
internal sealed class Tally
{
    private readonly SortedDictionary<string, int> _counts = new(StringComparer.Ordinal) { ["failures"] = 0 };

    public int this[string what] => _counts.GetValueOrDefault(what);

    public void Count(string what) => _counts[what] = this[what] + 1;

    public override string ToString() => string.Join('\n', _counts.Select(entry => $"{entry.Value,9} {entry.Key}"));
}
