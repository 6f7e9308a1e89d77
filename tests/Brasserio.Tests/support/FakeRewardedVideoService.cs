/*
 * Show only records the location and holds its callback, whatever Video says; the callback runs
 * when the test calls Answer. The two event streams are separate from that: Watch and Skip raise
 * them directly and leave waiting shows untouched, while Answer raises neither, so a test for a
 * whole watched video calls both Answer and Watch.
 */
using Brasserio.Features.RewardedVideos;
using R3;

namespace Brasserio.Tests.Support;

/// <summary>A video service whose state and events the test sets; each show is kept until the test answers it.</summary>
public sealed class FakeRewardedVideoService : IRewardedVideoService
{
    private readonly Subject<RewardedVideoWatchedEvent> _watched = new();
    private readonly Subject<RewardedVideoSkippedEvent> _skipped = new();
    private readonly List<Action<RewardedVideoResult>> _pending = new();

    public ReactiveProperty<RewardedVideoState> Video { get; } = new(RewardedVideoState.Ready);
    public List<AdLocation> Shown { get; } = new();
    public List<RewardedVideoSkippedEvent> Skipped { get; } = new();

    public ReadOnlyReactiveProperty<RewardedVideoState> State => Video;
    public Observable<RewardedVideoWatchedEvent> OnVideoWatched => _watched;
    public Observable<RewardedVideoSkippedEvent> OnVideoSkipped => _skipped;

    public void Show(AdLocation location, Action<RewardedVideoResult> onResult)
    {
        Shown.Add(location);
        _pending.Add(onResult);
    }

    public void Skip(AdLocation location, RewardedVideoSkipReason reason, bool isFreeRoll = false)
    {
        var skipped = new RewardedVideoSkippedEvent(location, reason, isFreeRoll);
        // Recorded before it is published, so a subscriber that looks at Skipped already finds
        // this entry.
        Skipped.Add(skipped);
        _skipped.OnNext(skipped);
    }

    /// <summary>Ends every waiting show with <paramref name="result"/>.</summary>
    public void Answer(RewardedVideoResult result)
    {
        // A callback may call Show again. Copying and clearing first keeps the loop's list
        // unchanged, and the new show waits for the next Answer.
        var pending = _pending.ToList();
        _pending.Clear();
        foreach (var onResult in pending) onResult(result);
    }

    public void Watch(bool success, AdLocation location) => _watched.OnNext(new RewardedVideoWatchedEvent(success, location));
}
