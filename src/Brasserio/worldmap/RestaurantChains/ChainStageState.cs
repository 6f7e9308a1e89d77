/*
 * Names a stage's progress; the chain table's DefaultState uses these numbers.
 */
namespace Brasserio.Features.RestaurantChains;

public enum ChainStageState
{
    Locked = 0,
    Active = 1,
    Completed = 2,
}
