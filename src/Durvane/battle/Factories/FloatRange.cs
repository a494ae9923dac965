/*
 * Holds a range whose Max is never below min: (5, 2) becomes 5 to 5.
 */
namespace Durvane;

public readonly struct FloatRange(float min, float max)
{
    public FloatRange(float value)
        : this(value, value)
    {
    }

    public float Min { get; } = min;

    public float Max { get; } = MathF.Max(min, max);

    public float RandomValueInRange => Scene.Current.Chance.Range(Min, Max);
}
