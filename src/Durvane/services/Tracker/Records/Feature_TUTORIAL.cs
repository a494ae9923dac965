/*
 * Describes a tutorial step as a tutorial event, with the step as text.
 */
namespace Durvane.Analytics;

public sealed record Feature_TUTORIAL
{
    public enum EVENT_NAME { tutorial }

    public EVENT_NAME event_name { get; }
    public string? step { get; init; }
    public string? tutorial_name { get; init; }
}
