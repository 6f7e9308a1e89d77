/*
 * Hands out the debug modifiers through which placements' first rewards become free again.
 */
namespace Brasserio.Features.RewardedVideos;

public interface IDebugRewardedVideoCollectionProvider
{
    IDebugRewardedVideoModifier[] GetDebugRewardedVideoModifiers();
}
