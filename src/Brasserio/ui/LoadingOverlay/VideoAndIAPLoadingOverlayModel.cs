using Brasserio.Features.RewardedVideos;
using Brasserio.Packages.Disposers;
using Brasserio.Services.IapClient;
using R3;

namespace Brasserio.Features.LoadingOverlay;

/// <summary>
/// Shown while a rewarded video plays or a purchase is in progress, but never longer than
/// <see cref="TimeOutSeconds"/> after it last came on: an advert or store that never reports its end cannot hold it.
/// While the store's own dialog asks the player, it waits behind it: the dialog takes the player's taps.
/// </summary>
public sealed class VideoAndIAPLoadingOverlayModel : AbstractDisposableFeature, ILoadingOverlayProvider
{
    public const double TimeOutSeconds = 10;

    private readonly IRewardedVideoService _rewardedVideoProvider;
    private readonly IIapService _iapService;
    private readonly ReactiveProperty<bool> _showOverlay;
    private readonly SerialDisposable _timeOutDisposable;

    public VideoAndIAPLoadingOverlayModel(IRewardedVideoService rewardedVideoProvider, IIapService iapService, TimeProvider clock,
        IEnumerable<IStorePlayerDialog> storeDialogs)
    {
        var dialogs = storeDialogs.ToArray();
        var asking = dialogs.Length == 0
            ? Observable.Return(false)
            : Observable.CombineLatest(dialogs.Select(d => d.IsAskingPlayer.AsObservable())).Select(all => all.Any(a => a));
        var askingNow = asking.ToReadOnlyReactiveProperty().AddTo(Disposer);
        _rewardedVideoProvider = rewardedVideoProvider;
        _iapService = iapService;
        _showOverlay = new ReactiveProperty<bool>(false).AddTo(Disposer);
        _timeOutDisposable = new SerialDisposable().AddTo(Disposer);
        Observable.Merge(_rewardedVideoProvider.State.AsUnitObservable(), _iapService.IsPurchaseInProgress.AsUnitObservable(), askingNow.AsUnitObservable())
            .Subscribe(_ => _showOverlay.Value = _rewardedVideoProvider.State.CurrentValue == RewardedVideoState.Started
                                                 || (_iapService.IsPurchaseInProgress.CurrentValue && !askingNow.CurrentValue))
            .AddTo(Disposer);
        // Each time it comes on, a new time-out replaces the running one; one that fires after it went off changes nothing.
        _showOverlay.Where(show => show)
            .Subscribe(_ => _timeOutDisposable.Disposable = Observable.Timer(TimeSpan.FromSeconds(TimeOutSeconds), clock).Subscribe(_ => _showOverlay.Value = false))
            .AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<bool> ShowOverlay => _showOverlay;
}
