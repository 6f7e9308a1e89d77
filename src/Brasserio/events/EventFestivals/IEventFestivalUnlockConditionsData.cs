using Brasserio.Features.Restaurants;

namespace Brasserio.Features.EventFestivals.Data;

public interface IEventFestivalUnlockConditionsData
{
    /// <summary>The restaurant whose stars open the festival.</summary>
    RestaurantId RestaurantId { get; }

    /// <summary>The first tier's stars it needs.</summary>
    int StarCount { get; }
}
