/*
 * Names a battle's two outcomes, which choose the result's look and its falling particles.
 */
namespace Durvane;

public enum UIOverlayType
{
    Victory,
    Defeat,
}
