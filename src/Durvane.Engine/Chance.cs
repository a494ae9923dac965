namespace Durvane.Engine;

/// <summary>A seeded stream of random numbers that is the same on every platform and runtime (SplitMix64).</summary>
public sealed class Chance(long seed)
{
    private ulong _state = (ulong)seed;

    /// <summary>A number from 0 to 1, both included.</summary>
    public float Value() => (Next() >> 40) / (float)((1 << 24) - 1);

    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>A whole number from 0 to <paramref name="count"/> − 1.</summary>
    public int Below(int count) => (int)((Next() >> 32) * (ulong)count >> 32);

    public bool CoinFlip() => Below(2) == 0;

    public T Pick<T>(IReadOnlyList<T> items) => items[Below(items.Count)];

    /// <summary>Removes a random item and returns it.</summary>
    public T Draw<T>(List<T> items)
    {
        var index = Below(items.Count);
        var item = items[index];
        items.RemoveAt(index);
        return item;
    }

    /// <summary>A number from 0 to 1 that depends on nothing but <paramref name="key"/>.</summary>
    public static float Hash(long key) => (Scramble((ulong)key * 0x9E3779B97F4A7C15) >> 40) / (float)(1 << 24);

    private ulong Next() => Scramble(_state += 0x9E3779B97F4A7C15);

    private static ulong Scramble(ulong bits)
    {
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
