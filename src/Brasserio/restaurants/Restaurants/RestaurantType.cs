/*
 * Names the kinds of restaurant that RestaurantIdExtensions.ToType derives from an id's number.
 */
namespace Brasserio.Features.Restaurants;

public enum RestaurantType
{
    Regular = 0,
    Event = 100,
    Chain = 200,
}
