using Brasserio.Features.AdCampaigns.Data;
using Brasserio.Features.AdCampaigns.Persistence;
using Brasserio.Features.RewardedVideos;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Time;
using R3;

namespace Brasserio.Features.AdCampaigns;

/// <summary>
/// The income boost a rewarded video buys: each video adds the boost time to the window's end (from now once it has
/// passed), never past the cap from now; a video starts only while the headroom under the cap reaches the minimum.
/// The countdown ticks every second only while the boost runs.
/// </summary>
public sealed class AdCampaignModel : AbstractDisposableFeature, IAdCampaignModifier, IDebugAdCampaignProvider
{
    private static readonly TimeSpan TickInterval = TimeSpan.FromSeconds(1);

    private readonly IAdCampaignData _data;
    private readonly IAdCampaignPersistence _persistence;
    private readonly ITimeService _time;
    private readonly TimeProvider _clock;
    private readonly IRewardedVideoModifier _video;
    private readonly ReactiveProperty<bool> _playInstantlyOnOpen = new(false);
    private readonly ReactiveProperty<double> _endsInSeconds = new(0);
    private readonly SerialDisposable _timer = new();

    public AdCampaignModel(IAdCampaignData data, IAdCampaignPersistence persistence, ITimeService time, TimeProvider clock,
        IRewardedVideoCollectionProvider videos)
    {
        _data = data;
        _persistence = persistence;
        _time = time;
        _clock = clock;
        _video = videos[AdLocation.AdCampaign];
        Disposable.Combine(_playInstantlyOnOpen, _endsInSeconds, _timer).AddTo(Disposer);
        BoostFactor = new ReactiveProperty<double>(data.BoostFactor).AddTo(Disposer);
        IsActive = _endsInSeconds.Select(static seconds => seconds > 0).ToReadOnlyReactiveProperty(false).AddTo(Disposer);
        StartTimer();
    }

    public ReadOnlyReactiveProperty<bool> PlayInstantlyOnOpen => _playInstantlyOnOpen;
    public ReadOnlyReactiveProperty<double> BoostFactor { get; }
    public ReadOnlyReactiveProperty<bool> IsActive { get; }
    public ReadOnlyReactiveProperty<double> EndsInSeconds => _endsInSeconds;
    public ReadOnlyReactiveProperty<DateTime> StartsAt => _persistence.StartsAt;
    public ReadOnlyReactiveProperty<DateTime> EndsAt => _persistence.EndsAt;
    public double MaxBoostTimeSeconds => _data.MaxBoostTimeInSeconds;
    public double BoostTimeSeconds => _data.BoostTimeInSeconds;

    /// <summary>Whether a video now would be allowed: the headroom under the cap reaches the minimum.</summary>
    public bool HasHeadroom => _data.MinimumBoostActivationSeconds <= MaxBoostTimeSeconds - _endsInSeconds.Value;

    public void SetPlayInstantOnOpen(bool playInstant) => _playInstantlyOnOpen.Value = playInstant;

    public void ShowAd()
    {
        if (!HasHeadroom) return;
        _video.Show(OnVideoSuccess);
    }

    public void MaxTime() => _persistence.EndsAt.Value = _persistence.StartsAt.Value.AddSeconds(MaxBoostTimeSeconds);

    public void MaxTimeIdle()
    {
        _persistence.StartsAt.Value = _time.UtcNow.AddSeconds(-MaxBoostTimeSeconds);
        MaxTime();
    }

    public void Disable()
    {
        _persistence.EndsAt.Value = DateTime.MinValue;
        _persistence.StartsAt.Value = DateTime.MinValue;
    }

    private void OnVideoSuccess()
    {
        var startsAt = _time.UtcNow;
        _persistence.StartsAt.Value = startsAt;
        if (_persistence.EndsAt.Value < startsAt) _persistence.EndsAt.Value = startsAt;
        ExtendBoost(startsAt);
        StartTimer();
    }

    // The old end (or now) plus one boost time, never more than the cap from now.
    private void ExtendBoost(DateTime startsAt)
    {
        var wanted = (_persistence.EndsAt.Value.AddSeconds(BoostTimeSeconds) - startsAt).TotalSeconds;
        _persistence.EndsAt.Value = startsAt.AddSeconds(Math.Min(MaxBoostTimeSeconds, wanted));
    }

    private void StartTimer()
    {
        _timer.Disposable = null;
        UpdateTimeRemainingSeconds();
        if (!IsActive.CurrentValue) return;
        _timer.Disposable = Observable.Interval(TickInterval, _clock).Subscribe(this, static (_, model) => model.UpdateTimeRemainingSeconds());
    }

    private void UpdateTimeRemainingSeconds()
    {
        var now = _time.UtcNow;
        // A clock put back leaves more than the cap ahead: the boost is cut back to the cap from now, as a video would.
        if ((_persistence.EndsAt.Value - now).TotalSeconds > MaxBoostTimeSeconds)
        {
            if (_persistence.StartsAt.Value > now) _persistence.StartsAt.Value = now;
            _persistence.EndsAt.Value = now.AddSeconds(MaxBoostTimeSeconds);
        }
        // An end at the minimum date lies centuries back: far past, whatever the clock says.
        _endsInSeconds.Value = (_persistence.EndsAt.Value - now).TotalSeconds;
        if (!IsActive.CurrentValue) _timer.Disposable = null;
    }
}
