using Brasserio.Features.RewardedVideos;

namespace Brasserio.Features.AdPlacements.Data;

public interface IShopAdPlacementData
{
    AdLocation[] AdLocations { get; }
}
