using Brasserio.Features.GameTime;
using Brasserio.Features.InstantBonuses;
using Brasserio.Features.RewardedVideos;
using Brasserio.Features.TimeSkip.Data;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.TimeSkip;

/// <summary>
/// During the night window the player may jump the clock to the morning. Declined before the reminder minute, the
/// offer comes back once at the reminder; declined after it, or twice, it stays away while this scope lives.
/// </summary>
public sealed class InstantTimeSkipModel : AbstractDisposableFeature, IInstantTimeSkipModifier
{
    private readonly ITimeSkipData _data;
    private readonly IGameTimeProvider _gameTime;
    private readonly IGameTimeModifier _gameTimeModifier;
    private readonly IRewardedVideoModifier _video;
    private readonly ReactiveProperty<int> _dismissalCount = new(0);
    private readonly ReactiveProperty<bool> _isAvailable = new(false);

    public InstantTimeSkipModel(ITimeSkipData data, IGameTimeProvider gameTime, IGameTimeModifier gameTimeModifier, IRewardedVideoCollectionProvider videos)
    {
        _data = data;
        _gameTime = gameTime;
        _gameTimeModifier = gameTimeModifier;
        _video = videos[AdLocation.InstantSunrise];
        _dismissalCount.AddTo(Disposer);
        _isAvailable.AddTo(Disposer);
        // A dismissal takes the offer away at once, so its bubble cannot be tapped and declined a second time.
        Observable.Merge(gameTime.GameTime.AsUnitObservable(), _video.IsAvailable.AsUnitObservable(), _video.CanSkip.AsUnitObservable(),
                _dismissalCount.AsUnitObservable())
            .Subscribe(_ => UpdateAvailability()).AddTo(Disposer);
    }

    public InstantBonusType InstantBonusType => InstantBonusType.InstantSunrise;
    public ReadOnlyReactiveProperty<bool> IsAvailable => _isAvailable;
    public ReadOnlyReactiveProperty<bool> CanSkip => _video.CanSkip;

    public void ShowAd() => _video.Show(OnVideoSuccess);

    public void Dismiss() => _dismissalCount.Value += IsPastReminder ? 2 : 1;

    private double Minute => _gameTime.GameTime.CurrentValue.TotalMinutes;

    private bool IsPastReminder => Minute >= _data.RemindAtMinute;

    private bool IsDismissed
    {
        get
        {
            var count = _dismissalCount.Value;
            return !(count < 1 || (count == 1 && IsPastReminder));
        }
    }

    private void UpdateAvailability()
    {
        var m = Minute;
        var inWindow = _data.AvailableFromMinute <= m && m <= _data.AvailableToMinute;
        var hasReward = _video.CanSkip.CurrentValue || _video.IsAvailable.CurrentValue;
        _isAvailable.Value = inWindow && !IsDismissed && hasReward;
    }

    private void OnVideoSuccess() => _gameTimeModifier.SkipToTime(TimeSpan.FromMinutes(_data.SkipToMinute));
}
