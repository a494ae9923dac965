namespace Durvane.Engine.Animation;

/// <summary>How far a part is moved, turned (in degrees) and scaled from its rest pose.</summary>
public readonly record struct PartPose(Vector3 Offset, Vector3 Angles, Vector3 Scale, float Alpha)
{
    public static readonly PartPose Rest = new(Vector3.Zero, Vector3.Zero, Vector3.One, 1);

    public PartPose Mix(PartPose other, float amount) => new(
        Vector3.Lerp(Offset, other.Offset, amount),
        Vector3.Lerp(Angles, other.Angles, amount),
        Vector3.Lerp(Scale, other.Scale, amount),
        float.Lerp(Alpha, other.Alpha, amount));
}
