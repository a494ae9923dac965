namespace Durvane;

// Amounts are written in the player's own culture.
public sealed partial class Constant
{
    private const float Thousand = 1e3f;
    private const float Million = 1e6f;
    private const float Billion = 1e9f;

    // From here on "k" would round up to 1000k.
    private const float NearlyMillion = 999999.6f;

    /// <summary>The compact form: 999, 1.23k, 2.5b.</summary>
    public static string ConvertNumber(float amount)
    {
        var (unit, suffix) = Band(amount);
        return (amount / unit).ToString("0.##") + suffix;
    }

    /// <summary>The form of card bonuses: 0.5, 12, 1.5k. The flag only tells this form from the compact one.</summary>
    public static string ConvertNumber(float amount, bool floatPoint) => amount switch
    {
        >= Thousand => WithOneDecimal(amount),
        >= 1 => MathF.Floor(amount).ToString(),
        _ => amount.ToString("0.#"),
    };

    /// <summary>The form of the shop's coin offers, which writes thousands out: 50000, 1.5m.</summary>
    public static string ConvertNumberShop(float amount) => amount >= NearlyMillion ? WithOneDecimal(amount) : amount.ToString();

    private static string WithOneDecimal(float amount)
    {
        var (unit, suffix) = Band(amount);
        return (amount / unit).ToString(amount > unit ? "n1" : "n0") + suffix;
    }

    private static (float Unit, string Suffix) Band(float amount) => amount switch
    {
        >= Billion => (Billion, "b"),
        >= NearlyMillion => (Million, "m"),
        >= Thousand => (Thousand, "k"),
        _ => (1, ""),
    };
}
