/*
 * Layer numbers that keep own and enemy objects apart; Castle picks its collider's layer from them
 * by side.
 */
namespace Durvane;

/// <summary>The physics layers of the battle.</summary>
public static class BattleLayers
{
    public const int OwnCastle = 6;
    public const int EnemyCastle = 7;
    public const int OwnBody = 8;
    public const int EnemyBody = 9;
    public const int Ground = 11;
    public const int Wall = 12;
    public const int OwnPush = 13;
    public const int EnemyPush = 14;
}
