/*
 * Tells apart three kinds of entity: own, enemy and castle.
 */
namespace Durvane;

public enum TypeEntity
{
    Own,
    Enemy,
    Castle,
}
