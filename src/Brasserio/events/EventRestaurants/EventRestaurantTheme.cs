namespace Brasserio.Features.EventRestaurants;

public enum EventRestaurantTheme
{
    Default = 0,
}
