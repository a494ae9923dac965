namespace Durvane;

/// <summary>A scene object that may hold something which the player has earned but not yet been paid.</summary>
public interface IPendingReward
{
    /// <summary>The game is closing: credit it to the data store directly, with no animation. A save follows.</summary>
    void CreditNow();
}
