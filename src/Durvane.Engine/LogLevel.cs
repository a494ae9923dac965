/*
 * Tags each line that Log hands to its Written subscribers.
 */
namespace Durvane.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
