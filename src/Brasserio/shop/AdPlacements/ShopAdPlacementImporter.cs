using Brasserio.Features.RewardedVideos;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.AdPlacements.Data;

public sealed class ShopAdPlacementImporter(AdPlacementRewardsEntity rewards) : IShopAdPlacementData
{
    private readonly AdLocation[] _locations = rewards.Params.Select(r => (AdLocation)r.AdLocation).ToArray();

    public AdLocation[] AdLocations => _locations.ToArray();
}
