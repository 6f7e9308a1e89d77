using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;
using Brasserio.Services.Audio;
using R3;

namespace Brasserio.Features.RewardedVideos;

/// <summary>
/// Runs every video through the ad network: the game is silent while one plays, and each show that started is told
/// as a watched event, also when the network never answers within <see cref="Timeout"/>.
/// </summary>
public sealed class RewardedVideoService : AbstractDisposableFeature, IRewardedVideoService
{
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(60);
    public const string TimeoutError = "Showing video failed";

    private readonly IAdNetwork _network;
    private readonly IAudioService _audio;
    private readonly ILogger _logger;
    private readonly TimeProvider _clock;
    private readonly Subject<RewardedVideoWatchedEvent> _onVideoWatched = new();
    private readonly Subject<RewardedVideoSkippedEvent> _onVideoSkipped = new();
    private readonly SerialDisposable _videoDisposable = new();
    private bool _isVideoPlaying;

    public RewardedVideoService(IAdNetwork network, IAudioService audio, ILogger logger, TimeProvider clock)
    {
        _network = network;
        _audio = audio;
        _logger = logger;
        _clock = clock;
        Disposable.Combine(_onVideoWatched, _onVideoSkipped, _videoDisposable).AddTo(Disposer);
        // A video whose state leaves Started ends here even if the network never answered it.
        network.State.Pairwise()
            .Where(pair => pair.Previous == RewardedVideoState.Started)
            .Subscribe(this, static (_, service) =>
            {
                if (service._isVideoPlaying) service.AfterVideo();
            })
            .AddTo(Disposer);
    }

    public Observable<RewardedVideoWatchedEvent> OnVideoWatched => _onVideoWatched;
    public Observable<RewardedVideoSkippedEvent> OnVideoSkipped => _onVideoSkipped;
    public ReadOnlyReactiveProperty<RewardedVideoState> State => _network.State;

    public void Show(AdLocation location, Action<RewardedVideoResult> onResult)
    {
        if (State.CurrentValue != RewardedVideoState.Ready)
        {
            onResult(RewardedVideoResult.Failed);
            return;
        }
        var video = new CompositeDisposable();
        _videoDisposable.Disposable = video;
        _isVideoPlaying = true;
        _audio.TemporaryMute();
        // The show's number is known once the network took it; a payload during that call can only be this show's.
        var showId = -1;
        _network.OnRewardedVideoResult.Where(payload => showId < 0 || payload.ShowId == showId).Take(1)
            .Subscribe(payload => Watched(new RewardedVideoWatchedEvent(payload.VideoResult == RewardedVideoResult.Finished, location, payload.MaxInformation)))
            .AddTo(video);
        Observable.Timer(Timeout, _clock).Subscribe(_ =>
            {
                _logger.Error(TimeoutError, new TimeoutException($"No answer for the {location} video within {Timeout.TotalSeconds:0} s"));
                Watched(new RewardedVideoWatchedEvent(false, location));
            })
            .AddTo(video);
        showId = _network.ShowVideo(location, onResult);
    }

    public void Skip(AdLocation location, RewardedVideoSkipReason reason, bool isFreeRoll = false) =>
        _onVideoSkipped.OnNext(new RewardedVideoSkippedEvent(location, reason, isFreeRoll));

    private void Watched(RewardedVideoWatchedEvent watched)
    {
        _onVideoWatched.OnNext(watched);
        AfterVideo();
    }

    private void AfterVideo()
    {
        _videoDisposable.Disposable = null;
        _isVideoPlaying = false;
        _audio.RestoreSettings();
    }
}
