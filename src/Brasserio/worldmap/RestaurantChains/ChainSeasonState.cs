/*
 * Orders the season's states; visibility to the player compares their numbers.
 */
namespace Brasserio.Features.RestaurantChains;

public enum ChainSeasonState
{
    PreAnnounced = -1,
    Announced = 0,
    Running = 1,
    Completed = 2,
}
