/*
 * Counts food production events towards a target set by the food level.
 */
namespace Durvane.Mission;

/// <summary>Produce a hundred seconds' worth of food.</summary>
public sealed class ProduceFoodMission : DailyMission
{
    public override Sprite Icon => Icons.Food;

    public override void LoadMission() => Events.EventOnProduceFood.AddListener(CountOne);

    public override void UnloadMission() => Events.EventOnProduceFood.RemoveListener(CountOne);

    /// <summary>
    /// Rounded up to a whole number: 12.345 a second gives 1235.
    /// </summary>
    protected override float ComputeTarget() => MathF.Ceiling(Balancing.FoodProduction((int)Data.CurrentLevelFoodProduction) * 100);
}
