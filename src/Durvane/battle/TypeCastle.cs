/*
 * Tells the two castles apart by the side they belong to.
 */
namespace Durvane;

public enum TypeCastle
{
    OwnCastle,
    EnemyCastle,
}
