namespace Durvane.Playtest;

public sealed partial class TestGame
{
    /// <summary>The name of what the tutorial's hand is seen to point at, or null.</summary>
    public string? HandTarget => SceneReferences.UIManager.ClickHereAnimation is { Active: true, Alpha: > 0 } hand ? hand.Target?.Name : null;

    public TestGame WaitForHandOn(string name, float atMost = 30) => WaitUntil(() => HandTarget == name, atMost);

    /// <summary>Waits for the hand to point at the named widget, and taps where its finger is.</summary>
    public TestGame FollowHandTo(string name, float atMost = 30) =>
        WaitForHandOn(name, atMost).TapAt(SceneReferences.UIManager.ClickHereAnimation.Position.XY()).Wait(PressSeconds);

    /// <summary>
    /// Follows the hand into the first battle and its first unit, and leaves the battle holding just the given coins, whatever
    /// its enemies paid while the hand waited for food.
    /// </summary>
    public TestGame FollowHandIntoFirstBattle(float coins)
    {
        FollowHandTo("Battle").FollowHandTo("Unit 1");
        SceneReferences.Game.AddCoinToCollect(coins - SceneReferences.Game.GetCoinCollected());
        return this;
    }
}
