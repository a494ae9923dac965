namespace Durvane;

/// <summary>How far the battle screen is on its round from the home view and back.</summary>
internal enum BattlePhase
{
    Home,
    Fighting,

    /// <summary>The player is choosing between the plain coins and a multiplier.</summary>
    Result,

    /// <summary>They have chosen the plain coins, and an interstitial may come first.</summary>
    Leaving,

    /// <summary>The screen is fading to black; the coins are paid when it gets there.</summary>
    Returning,
}
