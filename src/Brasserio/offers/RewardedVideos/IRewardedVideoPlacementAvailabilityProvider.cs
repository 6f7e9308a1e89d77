/*
 * Exposes a placement's own switch as an observable, read-only value.
 */
using R3;

namespace Brasserio.Features.RewardedVideos;

public interface IRewardedVideoPlacementAvailabilityProvider
{
    ReadOnlyReactiveProperty<bool> IsAvailable { get; }
}
