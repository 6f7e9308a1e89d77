/*
 * Keeps one placement's on/off state in memory only, so a newly built model starts switched on.
 */
using R3;

namespace Brasserio.Features.RewardedVideos;

/// <summary>A placement's switch: on until something turns it off.</summary>
public sealed class RewardedVideoPlacementAvailabilityModel : IRewardedVideoPlacementAvailabilityModifier, IDisposable
{
    private readonly ReactiveProperty<bool> _isAvailable = new(true);

    public ReadOnlyReactiveProperty<bool> IsAvailable => _isAvailable;

    /// <summary>
    /// Setting the value it already has notifies no observer.
    /// </summary>
    public void SetIsEnabled(bool value) => _isAvailable.Value = value;

    public void Dispose() => _isAvailable.Dispose();
}
