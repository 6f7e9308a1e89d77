/*
 * Reads the reward rows once, at construction, into a list of locations and a lookup from each
 * location to its rewards.
 */
using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Data;
using Brasserio.Features.RewardedVideos;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.AdPlacements.Data;

public sealed class ShopAdPlacementImporter : IShopAdPlacementData
{
    private readonly AdLocation[] _locations;
    private readonly Dictionary<AdLocation, IRewardItem[]> _rewards;

    public ShopAdPlacementImporter(AdPlacementRewardsEntity rewards, IGameItemData gameItems)
    {
        _locations = rewards.Params.Select(r => (AdLocation)r.AdLocation).Distinct().ToArray();
        // Rows that share a location become one array in row order: rows A, B, A give A two
        // rewards and B one.
        _rewards = rewards.Params.GroupBy(r => (AdLocation)r.AdLocation)
            .ToDictionary(g => g.Key, g => g.Select(r => (IRewardItem)gameItems.CreateRewardItem(r.GameItemId, r.Amount)).ToArray());
    }

    /// <summary>
    /// Each read returns a copy, so a caller that sorts or edits it leaves the stored order alone.
    /// </summary>
    public AdLocation[] AdLocations => _locations.ToArray();

    public IRewardItem[] GetRewardItems(AdLocation location) =>
        _rewards.TryGetValue(location, out var items) ? items : throw new KeyNotFoundException($"AdPlacementRewardsEntity has no row for AdLocation {location}");
}
