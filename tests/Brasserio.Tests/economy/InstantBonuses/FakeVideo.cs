using Brasserio.Features.RewardedVideos;
using R3;

namespace Brasserio.Tests.Economy.InstantBonuses;

/// <summary>A placement whose readiness the test sets; shown videos wait until the test ends them.</summary>
public sealed class FakeVideo(AdLocation location) : IRewardedVideoModifier
{
    private readonly List<Action> _pending = new();

    public ReactiveProperty<bool> Available { get; } = new(true);
    public ReactiveProperty<bool> Free { get; } = new(false);
    public int ShowCount { get; private set; }

    public AdLocation AdLocation => location;
    public ReadOnlyReactiveProperty<bool> IsAvailable => Available;
    public ReadOnlyReactiveProperty<bool> CanSkip => Free;

    public void Show(Action onSuccess)
    {
        ShowCount++;
        _pending.Add(onSuccess);
    }

    public void Succeed()
    {
        var pending = _pending.ToList();
        _pending.Clear();
        foreach (var success in pending) success();
    }
}
