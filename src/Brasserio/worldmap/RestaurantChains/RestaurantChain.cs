/*
 * Names the three chains by numbers that table rows and first-stage ids are built on.
 */
namespace Brasserio.Features.RestaurantChains;

public enum RestaurantChain
{
    City = 0,
    Continent = 1,
    World = 2,
}
