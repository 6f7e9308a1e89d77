/*
 * Plays a timed countdown in place of an advert and then pays the reward. Play takes the service
 * out of ready, mutes the audio, queues the panel and starts a one-second interval; the last tick
 * undoes all that, reports the video as watched and runs the caller's callback. The panel's
 * controller follows IsReady and RemainingSeconds, so these two drive what the player sees.
 */
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;
using Brasserio.Services.Audio;
using R3;

namespace Brasserio.Features.RewardedVideos;

/// <summary>
/// This machine has no ad network: a "video" is a short countdown panel on the game's clock that always succeeds.
/// Only one plays at a time, so no placement is available while it runs.
/// </summary>
public sealed class StandInRewardedVideoService : AbstractDisposableFeature, IRewardedVideoService
{
    public const int DurationSeconds = 3;

    private readonly TimeProvider _clock;
    private readonly IOpenPanelService _openPanelService;
    private readonly ILogger _logger;
    private readonly IAudioService _audio;
    private readonly ReactiveProperty<bool> _isReady = new(true);
    private readonly ReactiveProperty<int> _remainingSeconds = new(0);
    private readonly ReactiveProperty<RewardedVideoState> _state = new(RewardedVideoState.Ready);
    /// <summary>
    /// Holds the running interval; assigning null disposes it, which ends the ticking.
    /// </summary>
    private readonly SerialDisposable _countdown = new();
    private readonly Subject<RewardedVideoWatchedEvent> _onVideoWatched = new();

    public StandInRewardedVideoService(TimeProvider clock, IOpenPanelService openPanelService, ILogger logger, IAudioService audio)
    {
        _audio = audio;
        _clock = clock;
        _openPanelService = openPanelService;
        _logger = logger;
        _isReady.AddTo(Disposer);
        _remainingSeconds.AddTo(Disposer);
        _state.AddTo(Disposer);
        _countdown.AddTo(Disposer);
        _onVideoWatched.AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<bool> IsReady => _isReady;
    public ReadOnlyReactiveProperty<int> RemainingSeconds => _remainingSeconds;
    public ReadOnlyReactiveProperty<RewardedVideoState> State => _state;
    public Observable<RewardedVideoWatchedEvent> OnVideoWatched => _onVideoWatched;

    public bool Play(AdLocation location, Action onSuccess)
    {
        // A refused request returns false, and its onSuccess is never called.
        if (!_isReady.Value) return false;
        _isReady.Value = false;
        _state.Value = RewardedVideoState.Started;
        // Set before the panel is queued, so its first text shows the full count.
        _remainingSeconds.Value = DurationSeconds;
        _audio.TemporaryMute();
        // Queued, so the offer that started the video has closed before the video shows.
        _openPanelService.EnqueuePanel<RewardedVideoPanelView>(QueuePriority.Highest);
        // The first tick comes after one second, so the count goes 3, 2, 1, 0 and the video ends
        // on the third tick.
        _countdown.Disposable = Observable.Interval(TimeSpan.FromSeconds(1), _clock).Subscribe(_ =>
        {
            _remainingSeconds.Value--;
            if (_remainingSeconds.Value > 0) return;
            // The interval is stopped and the service made ready before the reward runs, so a
            // callback that starts another video is accepted and its new countdown is not
            // cancelled here.
            _countdown.Disposable = null;
            _audio.RestoreSettings();
            _isReady.Value = true;
            _state.Value = RewardedVideoState.Ready;
            _onVideoWatched.OnNext(new RewardedVideoWatchedEvent(true, location));
            // A throwing reward is logged and does not escape into the timer; the watched event
            // has already gone out by then.
            try
            {
                onSuccess();
            }
            catch (Exception e)
            {
                _logger.Error($"[RewardedVideo] The reward of {location} failed", e);
            }
        });
        return true;
    }
}
