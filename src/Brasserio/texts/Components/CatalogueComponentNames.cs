using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Services.Localization;

namespace Brasserio.Texts;

/// <summary>The component names of the text catalogue, for services that take their names injected.</summary>
public sealed class CatalogueComponentNames : IComponentNameProvider
{
    public string ComponentName(AreaType areaType, int componentId, RestaurantId restaurantId) =>
        LocalizationService.ComponentName(areaType, componentId, restaurantId);
}
