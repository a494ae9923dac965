/*
 * Tells how a fetch ended; RemoteConfigControl activates values only on Success.
 */
namespace Durvane;

public enum FetchStatus
{
    Success,
    Error,
    Throttled,
    Pending,
    Canceled,
}
