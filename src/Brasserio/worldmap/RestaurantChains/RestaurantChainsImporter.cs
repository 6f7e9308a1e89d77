using Brasserio.Features.Restaurants;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.RestaurantChains.Data;

public sealed class RestaurantChainsImporter : AbstractImporter, IRestaurantChainsData
{
    private readonly Dictionary<RestaurantId, RestaurantChainsEntity.Param> _stages;

    public RestaurantChainsImporter(RestaurantChainsEntity chains) => _stages = chains.Params.ToDictionary(r => (RestaurantId)r.RestaurantId);

    public ChainStageState GetDefaultState(RestaurantId restaurantId) =>
        _stages.TryGetValue(restaurantId, out var stage)
            ? (ChainStageState)stage.DefaultState
            : throw new KeyNotFoundException($"{nameof(RestaurantChainsEntity)} has no stage for restaurant {restaurantId} ({(int)restaurantId}).");
}
