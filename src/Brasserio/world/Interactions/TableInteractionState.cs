/*
 * Stages of a table's service, from empty through meal and bill to cleaned.
 */
namespace Brasserio.Features.Interactions;

public enum TableInteractionState
{
    Empty = 0,
    Occupied = 1,
    WaitingForMeal = 2,
    Served = 3,
    WaitingForBill = 4,
    Billed = 5,
    Dirty = 6,
    Cleaning = 7,
    Cleaned = 8,
}
