using Brasserio.Features.GameItems;
using Brasserio.Features.RewardedVideos;

namespace Brasserio.Features.AdPlacements.Data;

public interface IShopAdPlacementData
{
    /// <summary>The placements with rows, in the order of their first row.</summary>
    AdLocation[] AdLocations { get; }

    /// <summary>A placement without rows throws.</summary>
    IRewardItem[] GetRewardItems(AdLocation location);
}
