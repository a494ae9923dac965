namespace Durvane.Engine;

/// <summary>Vector and rotation helpers for a left-handed world: x right, y up, z forward. Angles are in degrees.</summary>
public static class Geometry
{
    private const float Negligible = 1e-5f;

    /// <summary>Turns about z, then x, then y.</summary>
    public static Quaternion Euler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    /// <summary>The upright rotation that points +z along <paramref name="forward"/>.</summary>
    public static Quaternion LookRotation(Vector3 forward) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(forward.X, forward.Z), -MathF.Atan2(forward.Y, forward.Flat().Length()), 0);

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        var dot = MathF.Abs(Quaternion.Dot(from, to));
        if (dot > 0.999999f)
        {
            return to;
        }

        var angle = float.RadiansToDegrees(2 * MathF.Acos(dot));
        return Quaternion.Normalize(Quaternion.Slerp(from, to, MathF.Min(1, maxDegrees / angle)));
    }

    /// <summary>The place at a <paramref name="progress"/> of 0 to 1 on a way that is covered in equal jumps.</summary>
    public static Vector3 Jump(Vector3 from, Vector3 to, float height, int jumps, float progress)
    {
        var hop = progress * jumps % 1;
        return Vector3.Lerp(from, to, progress) + Vector3.UnitY * (4 * height * hop * (1 - hop));
    }

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector)
    {
        var length = vector.Length();
        return length > Negligible ? vector / length : Vector3.Zero;
    }

    public static Vector3 Flat(this Vector3 vector) => new(vector.X, 0, vector.Z);

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);
}
