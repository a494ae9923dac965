namespace Durvane;

/// <summary>A service's answer when it is asked whether it has all that it needs to run.</summary>
public enum ServiceStatus
{
    Unavailable,
    Available,
}
