using Brasserio.Features.Restaurants;
using Brasserio.Features.Tiers;

namespace Brasserio.Services.StaticData;

/// <summary>
/// Base of the readers of static data. Importers live for the whole run; each build of the savegame scope tells
/// them which restaurant is current, and questions about "the current restaurant" read the data-safe id's rows.
/// </summary>
public abstract class AbstractImporter : IImporter
{
    public RestaurantId CurrentRestaurantId { get; private set; }
    public RestaurantId DataSafeRestaurantId { get; private set; }
    public RestaurantTier CurrentRestaurantTier { get; private set; }

    public virtual void OnRestaurantSwitch(RestaurantId id, RestaurantTier tier)
    {
        CurrentRestaurantId = id;
        DataSafeRestaurantId = id.AsDataSafeId();
        CurrentRestaurantTier = tier;
        OnRestaurantSwitched();
    }

    protected virtual void OnRestaurantSwitched()
    {
    }
}
