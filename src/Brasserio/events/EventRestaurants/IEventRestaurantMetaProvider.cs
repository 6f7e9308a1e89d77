namespace Brasserio.Features.EventRestaurants;

public interface IEventRestaurantMetaProvider
{
    int Id { get; }
    EventRestaurantTheme Theme { get; }
}
