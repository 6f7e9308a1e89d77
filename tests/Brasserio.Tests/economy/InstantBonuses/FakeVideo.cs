using Brasserio.Features.RewardedVideos;
using R3;

namespace Brasserio.Tests.Economy.InstantBonuses;

/// <summary>A placement whose readiness the test sets; shown videos wait until the test ends them.</summary>
public sealed class FakeVideo(AdLocation location) : IRewardedVideoModifier
{
    private readonly List<Action?> _pending = new();

    public ReactiveProperty<bool> Available { get; } = new(true);
    public ReactiveProperty<bool> Free { get; } = new(false);
    public int ShowCount { get; private set; }

    public AdLocation AdLocation => location;
    public ReadOnlyReactiveProperty<bool> IsAvailable => Available;
    public ReadOnlyReactiveProperty<bool> CanSkip => Free;
    public IRewardedVideoPlacementAvailabilityModifier PlacementModifier { get; } = new RewardedVideoPlacementAvailabilityModel();

    public void Show(Action? onSuccess)
    {
        ShowCount++;
        _pending.Add(onSuccess);
    }

    /// <summary>Ends the waiting shows as videos watched to the end.</summary>
    public void Succeed() => End(true);

    /// <summary>Ends the waiting shows as videos closed early or failed: nothing is paid.</summary>
    public void Fail() => End(false);

    public void ResetHasClaimedForFreeOnce() { }

    private void End(bool success)
    {
        var pending = _pending.ToList();
        _pending.Clear();
        if (success) foreach (var onSuccess in pending) onSuccess?.Invoke();
    }
}
