namespace Durvane;

public enum CoinSource
{
    /// <summary>An enemy died.</summary>
    Kill,

    /// <summary>The enemy castle or the boss was hit.</summary>
    Siege,
}
