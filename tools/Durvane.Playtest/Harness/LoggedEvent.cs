namespace Durvane.Playtest;

/// <summary>An event as the analytics service received it.</summary>
public sealed record LoggedEvent(string Name, IReadOnlyList<(string Name, object Value)> Parameters)
{
    /// <summary>The parameter's value, or null if it was left out.</summary>
    public object? this[string name] => Parameters.FirstOrDefault(parameter => parameter.Name == name).Value;

    /// <summary>As in "gem action_type=_in value=200".</summary>
    public override string ToString() =>
        string.Join(' ', Parameters.Select(parameter => FormattableString.Invariant($"{parameter.Name}={parameter.Value}")).Prepend(Name));
}
