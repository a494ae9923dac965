/*
 * Names the recordable battle inputs; Cheating.Play casts the unit entries to UnitOrder by number,
 * so their order matters.
 */
namespace Durvane;

public enum ActionRecord
{
    GetUnitOne,
    GetUnitTwo,
    GetUnitThree,
    UseAdsGetFood,
    UseAdsGetBoostSpeedGame,
}
