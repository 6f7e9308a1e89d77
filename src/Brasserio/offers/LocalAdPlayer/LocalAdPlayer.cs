/*
 * Plays the part of an ad SDK in memory, with calls coming in through IMaxSdk and events going out
 * through subjects. LoadRewardedAd marks a unit ready after LoadDelay, ShowRewardedAd uses that
 * readiness up and publishes the advert in Showing, and Answer clears it and raises the events of
 * its outcome. One advert shows at a time. ShowRewardedAd returns without waiting for the end, so
 * the result is known only from the events, which are not replayed: listeners must subscribe
 * before the calls are made.
 */
using Brasserio.Features.RewardedVideos;
using Brasserio.Packages.Disposers;
using Brasserio.Engine.Logging;
using R3;

namespace Brasserio.Services.LocalAdPlayer;

/// <summary>
/// The desktop's ad SDK: it starts at once, has an advert loaded a moment after each load request, and shows it as
/// the game's own full-screen advert until someone answers it. Every call is logged, consent flags included.
/// </summary>
public sealed class LocalAdPlayer : AbstractDisposableFeature, IMaxSdk
{
    public static readonly TimeSpan LoadDelay = TimeSpan.FromSeconds(1);
    public const string NetworkName = "LocalAdPlayer";
    /// <summary>How many of the latest calls the debug page lists.</summary>
    public const int RecentCallCount = 8;

    private readonly IEngineLog _log;
    private readonly TimeProvider _clock;
    private readonly ReactiveProperty<LocalAdShow?> _showing = new(null);
    /// <summary>
    /// Holds the one pending load: another request within the delay replaces it, and only the
    /// latest unit becomes ready.
    /// </summary>
    private readonly SerialDisposable _loading = new();
    private readonly Subject<Unit> _onSdkInitialized = new();
    private readonly Subject<MaxSdkAdInfo> _onLoaded = new();
    private readonly Subject<string> _onLoadFailed = new();
    private readonly Subject<MaxSdkAdInfo> _onDisplayFailed = new();
    private readonly Subject<MaxSdkAdInfo> _onDisplayed = new();
    private readonly Subject<MaxSdkAdInfo> _onClicked = new();
    private readonly Subject<MaxSdkAdInfo> _onHidden = new();
    private readonly Subject<MaxSdkAdInfo> _onReward = new();
    /// <summary>
    /// A unit enters when its load finishes and leaves when it is shown. Loading a ready unit again
    /// does not give it a second advert.
    /// </summary>
    private readonly HashSet<string> _readyUnits = new();
    private readonly Queue<string> _recentCalls = new();
    private readonly Subject<Unit> _changed = new();
    /// <summary>
    /// Counts the adverts put on screen and thereby picks the creative: with three creatives, the
    /// counts 0, 1, 2 and 3 give the first, second, third and first again.
    /// </summary>
    private int _shownCount;

    public LocalAdPlayer(IEngineLog log, TimeProvider clock)
    {
        _log = log;
        _clock = clock;
        Disposable.Combine(_showing, _loading, _changed, _onSdkInitialized, _onLoaded, _onLoadFailed, _onDisplayFailed, _onDisplayed, _onClicked, _onHidden, _onReward)
            .AddTo(Disposer);
    }

    /// <summary>The advert on screen, until it is answered.</summary>
    public ReadOnlyReactiveProperty<LocalAdShow?> Showing => _showing;

    public bool IsInitialized { get; private set; }

    /// <summary>The ad units with an advert loaded.</summary>
    public IReadOnlyCollection<string> ReadyUnits => _readyUnits;

    /// <summary>The latest calls and answers, oldest first.</summary>
    public IReadOnlyCollection<string> RecentCalls => _recentCalls;

    public int ShownCount => _shownCount;

    /// <summary>What the next advert shows.</summary>
    public LocalAdCreative NextCreative => LocalAdCreative.All[_shownCount % LocalAdCreative.All.Count];

    /// <summary>A call was made, an advert loaded or one was answered.</summary>
    public Observable<Unit> Changed => _changed;

    public Observable<Unit> OnSdkInitialized => _onSdkInitialized;
    public Observable<MaxSdkAdInfo> OnRewardedAdLoaded => _onLoaded;
    public Observable<string> OnRewardedAdLoadFailed => _onLoadFailed;
    public Observable<MaxSdkAdInfo> OnRewardedAdDisplayFailed => _onDisplayFailed;
    public Observable<MaxSdkAdInfo> OnRewardedAdDisplayed => _onDisplayed;
    public Observable<MaxSdkAdInfo> OnRewardedAdClicked => _onClicked;
    public Observable<MaxSdkAdInfo> OnRewardedAdHidden => _onHidden;
    public Observable<MaxSdkAdInfo> OnRewardedAdReceivedReward => _onReward;

    public void SetSdkKey(string key) => Log($"SetSdkKey({key})");
    public void SetDoNotSell(bool doNotSell) => Log($"SetDoNotSell({doNotSell})");
    public void SetUserId(string userId) => Log($"SetUserId({userId})");
    public void SetHasUserConsent(bool hasUserConsent) => Log($"SetHasUserConsent({hasUserConsent})");
    public void SetIsAgeRestrictedUser(bool isAgeRestricted) => Log($"SetIsAgeRestrictedUser({isAgeRestricted})");

    public void InitializeSdk()
    {
        Log("InitializeSdk()");
        if (IsInitialized) return;
        // Set before the event, so its handlers already read true. Later calls are logged but do
        // not raise the event again.
        IsInitialized = true;
        _onSdkInitialized.OnNext(Unit.Default);
    }

    public void LoadRewardedAd(string adUnitId)
    {
        Log($"LoadRewardedAd({adUnitId})");
        _loading.Disposable = Observable.Timer(LoadDelay, _clock).Subscribe((Player: this, AdUnitId: adUnitId), static (_, state) =>
        {
            // The unit is ready before the event goes out, so a handler may show it straight away.
            state.Player._readyUnits.Add(state.AdUnitId);
            state.Player._onLoaded.OnNext(InfoOf(state.AdUnitId, "", state.Player.NextCreative));
            state.Player._changed.OnNext(Unit.Default);
        });
    }

    public bool IsRewardedAdReady(string adUnitId) => _readyUnits.Contains(adUnitId);

    public void ShowRewardedAd(string adUnitId, string placement)
    {
        Log($"ShowRewardedAd({adUnitId}, {placement})");
        // Taken before the count goes up, since NextCreative would then already be the following
        // one.
        var creative = NextCreative;
        // Remove both tests for a loaded advert and spends it. While another advert shows it is
        // not reached, so the unit stays ready for a later attempt.
        if (_showing.Value is not null || !_readyUnits.Remove(adUnitId))
        {
            _onDisplayFailed.OnNext(InfoOf(adUnitId, placement, creative));
            return;
        }
        _shownCount++;
        var show = new LocalAdShow(adUnitId, placement, creative);
        _showing.Value = show;
        _onDisplayed.OnNext(InfoOf(show));
    }

    /// <summary>Ends the advert on screen; an answer with none showing does nothing.</summary>
    public void Answer(LocalAdOutcome outcome)
    {
        if (_showing.Value is not { } show) return;
        // Cleared before the outcome's events: the panel closes first, a second answer finds
        // nothing to end, and a handler may show another ready unit at once.
        _showing.Value = null;
        Log($"{show.Placement}: {outcome}");
        var info = InfoOf(show);
        switch (outcome)
        {
            case LocalAdOutcome.Complete:
                // The reward goes out first, so a listener already knows of it when the advert is
                // reported hidden.
                _onReward.OnNext(info);
                _onHidden.OnNext(info);
                break;
            case LocalAdOutcome.Close:
                _onHidden.OnNext(info);
                break;
            // A failure comes after the displayed event and brings neither a reward nor a hidden
            // event.
            default:
                _onDisplayFailed.OnNext(info);
                break;
        }
    }

    private static MaxSdkAdInfo InfoOf(LocalAdShow show) => InfoOf(show.AdUnitId, show.Placement, show.Creative);

    private static MaxSdkAdInfo InfoOf(string adUnitId, string placement, LocalAdCreative creative) =>
        new(adUnitId, NetworkName, creative.Id, 0d, placement);

    private void Log(string call)
    {
        _log.Log($"[LocalAdPlayer] {call}");
        // At 8 entries the oldest leaves before the new one enters, so the ninth call pushes out
        // the first. Changed is raised last, when the list already holds the new entry.
        if (_recentCalls.Count == RecentCallCount) _recentCalls.Dequeue();
        _recentCalls.Enqueue(call);
        _changed.OnNext(Unit.Default);
    }
}
