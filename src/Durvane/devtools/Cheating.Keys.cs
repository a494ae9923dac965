/*
 * Ties keyboard keys to developer actions. ReadKeys, called from UpdateDeveloperTools, walks the
 * Keys table and runs the action of each key that was pressed. Spawning and the rehearsed attack
 * pass through When with IsFighting, so outside a battle those keys do nothing.
 */
namespace Durvane;

public sealed partial class Cheating
{
    // Keys that are pressed in the same frame act in this order.
    private static readonly (Key Key, Action Act)[] Keys =
    [
        (Key.O, () => SpawnEnemy(UnitOrder.Small)),
        (Key.P, () => When(IsFighting, () => TestUnit?.RehearseAttack())),
        (Key.Digit1, () => SpawnOwn(UnitOrder.Small)),
        (Key.Digit2, () => SpawnOwn(UnitOrder.Medium)),
        (Key.Digit3, () => SpawnOwn(UnitOrder.Large)),
        (Key.Digit4, () => SpawnEnemy(UnitOrder.Medium)),
        (Key.Digit5, () => SpawnEnemy(UnitOrder.Small)),
        (Key.Digit6, () => SpawnEnemy(UnitOrder.Large)),
        (Key.I, () => SetVisible(Instance._rig?.UIDisableCreative, true)),
        (Key.U, () => SetVisible(Instance._rig?.UIDisableCreative, false)),
        (Key.L, () => PauseGame(true)),
        (Key.M, () => PauseGame(false)),
    ];

    /// <summary>
    /// Null while the player has no units, in which case P has no effect.
    /// </summary>
    private static Entity? TestUnit => Battle.OwnEntities.FirstOrDefault();

    // A unit made between battles would still be standing there when the next one began.
    private static void SpawnOwn(UnitOrder order) => When(IsFighting, () => Battle.InstantiateOwn(order));

    /// <summary>
    /// O and 5 both end here with the Small unit; the factory is the battle's own enemy factory.
    /// </summary>
    private static void SpawnEnemy(UnitOrder order) => When(IsFighting, () => Battle.InstantiateEnemy(GetEntityFactory(), order));

    private void ReadKeys()
    {
        // The loop doesn't stop at the first match, so several keys can act in one frame.
        foreach (var (key, act) in Keys)
        {
            if (Scene.Input.WasPressed(key))
            {
                act();
            }
        }
    }
}
