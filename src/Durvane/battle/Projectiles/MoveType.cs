namespace Durvane;

public enum MoveType
{
    /// <summary>An arc that takes a fixed time.</summary>
    Curve,
    Linear,

    /// <summary>Waits at the muzzle, then is at the target.</summary>
    Cut,

    /// <summary>Straight, and spinning.</summary>
    LinearRotate,
}
