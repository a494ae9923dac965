namespace Durvane.Engine;

/// <summary>A value that moves through keys, easing into and out of each, and holds beyond the first and last.</summary>
public sealed class Curve(params (float Time, Vector3 Value)[] keys)
{
    public static Curve Of(params (float Time, float Value)[] keys) =>
        new([.. keys.Select(key => (key.Time, new Vector3(key.Value)))]);

    public Vector3 At(float time)
    {
        if (time <= keys[0].Time)
        {
            return keys[0].Value;
        }

        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                var t = (time - keys[i - 1].Time) / (keys[i].Time - keys[i - 1].Time);
                return Vector3.Lerp(keys[i - 1].Value, keys[i].Value, IsLinear ? t : t * t * (3 - 2 * t));
            }
        }

        return keys[^1].Value;
    }

    /// <summary>Moves at constant speed between keys, as a turning wheel does.</summary>
    public bool IsLinear { get; init; }
}
