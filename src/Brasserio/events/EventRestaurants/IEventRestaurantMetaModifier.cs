using Brasserio.Features.EventRestaurants.Persistence;

namespace Brasserio.Features.EventRestaurants;

public interface IEventRestaurantMetaModifier : IEventRestaurantMetaProvider
{
    /// <summary>Follows another stored event from the next read on.</summary>
    void SetPersistence(IEventRestaurantMetaPersistence persistence);
}
