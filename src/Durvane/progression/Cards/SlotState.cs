/*
 * Names the states of a slot, counted from 1, so default(SlotState) equals none of them.
 */
namespace Durvane;

public enum SlotState
{
    Open = 1,
    NextToBuy,
    Locked,
}
