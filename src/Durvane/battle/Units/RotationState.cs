namespace Durvane;

/// <summary>A unit turns by itself only while this is Manual.</summary>
public enum RotationState
{
    Manual,
    ByOther,
    Disable,
}
