/*
 * Listens for earned coins while loaded, towards a target that rises with the player's age.
 */
namespace Durvane.Mission;

/// <summary>Pick up coins in battle.</summary>
public sealed class CollectionCoin : DailyMission
{
    public override Sprite Icon => Icons.Coin;

    public override void LoadMission() => Events.EventOnEarnCoin.AddListener(Count);

    public override void UnloadMission() => Events.EventOnEarnCoin.RemoveListener(Count);

    /// <summary>
    /// Floored, so AbleGetReward compares whole coins: a saved 95.9 counts as 95.
    /// </summary>
    public override float GetProgressMission() => MathF.Floor(base.GetProgressMission());

    protected override float ComputeTarget() => 12 * Balancing.PowerOfEight(Data.CurrentAge + 1);
}
