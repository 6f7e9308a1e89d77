/*
 * Answers questions about chain stages, chain unlocks and stage rewards from three static tables.
 * The constructor indexes the stages by restaurant id and the unlock requirements by chain,
 * turning the tables' numbers into enum values. The public getters go through two private lookups
 * that throw when a row is missing, while rewards are filtered from their rows at each call.
 */
using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Data;
using Brasserio.Features.Restaurants;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.RestaurantChains.Data;

public sealed class RestaurantChainsImporter : AbstractImporter, IRestaurantChainsData, IRestaurantChainsUnlockData, IChainStageRewardsData
{
    private readonly Dictionary<RestaurantId, RestaurantChainsEntity.Param> _stages;
    private readonly Dictionary<RestaurantChain, ChainUnlockRequirementEntity.Param> _unlocks;
    /// <summary>
    /// Stays a plain list because a stage may have several reward rows, which a dictionary by
    /// restaurant id would refuse.
    /// </summary>
    private readonly IReadOnlyList<ChainStageRewardsEntity.Param> _rewards;
    private readonly IGameItemData _gameItems;

    public RestaurantChainsImporter(RestaurantChainsEntity chains, ChainUnlockRequirementEntity unlocks, ChainStageRewardsEntity rewards, IGameItemData gameItems)
    {
        // A restaurant id that occurs twice in the table throws here, when the importer is built,
        // and so does a repeated chain below.
        _stages = chains.Params.ToDictionary(r => (RestaurantId)r.RestaurantId);
        _unlocks = unlocks.Params.ToDictionary(r => (RestaurantChain)r.RestaurantChain);
        _rewards = rewards.Params;
        _gameItems = gameItems;
    }

    public RestaurantChain GetChain(RestaurantId restaurantId) => (RestaurantChain)Stage(restaurantId).RestaurantChain;
    public int GetStage(RestaurantId restaurantId) => Stage(restaurantId).Stage;
    public ChainStageState GetDefaultState(RestaurantId restaurantId) => (ChainStageState)Stage(restaurantId).DefaultState;
    public int GetSeasonPoints(RestaurantId restaurantId) => Stage(restaurantId).SeasonPoints;
    public RestaurantId GetRequiredRestaurantId(RestaurantChain chain) => (RestaurantId)Unlock(chain).RestaurantId;
    public int GetRequiredStars(RestaurantChain chain) => Unlock(chain).Stars;

    /// <summary>
    /// Creates the items anew from the rows, in table order: two rows for restaurant 2000 give two
    /// items, no row gives an empty array and no exception.
    /// </summary>
    public IRewardItem[] GetRewardItems(RestaurantId restaurantId) =>
        _rewards.Where(r => r.RestaurantId == (int)restaurantId).Select(r => (IRewardItem)_gameItems.CreateRewardItem(r.GameItemId, r.Amount)).ToArray();

    /// <summary>
    /// The message gives the id both as enum name and as number, so the row can be found in the
    /// table.
    /// </summary>
    private RestaurantChainsEntity.Param Stage(RestaurantId restaurantId) => _stages.TryGetValue(restaurantId, out var stage)
        ? stage
        : throw new KeyNotFoundException($"{nameof(RestaurantChainsEntity)} has no stage for restaurant {restaurantId} ({(int)restaurantId}).");

    private ChainUnlockRequirementEntity.Param Unlock(RestaurantChain chain) => _unlocks.TryGetValue(chain, out var unlock)
        ? unlock
        : throw new KeyNotFoundException($"{nameof(ChainUnlockRequirementEntity)} has no row for the {chain} chain.");
}
