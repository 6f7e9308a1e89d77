using Brasserio.Features.RewardedVideos.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Network;
using R3;

namespace Brasserio.Features.RewardedVideos;

/// <summary>
/// A placement whose reward is skipped only while the player owns the free flag's item; otherwise it is available
/// while a video is ready, the machine is online and the placement is switched on.
/// </summary>
public class DefaultRewardedVideoModel : AbstractDisposableFeature, IRewardedVideoModifier, IDisposable
{
    private readonly RewardedVideoPlacementAvailabilityModel _placement;
    private ReadOnlyReactiveProperty<bool>? _isAvailable;

    public DefaultRewardedVideoModel(IRewardedVideoPersistence persistence, IRewardedVideoService service, INetworkConnectionService network,
        IRewardedVideoFreeFlagProvider freeFlag, RewardedVideoPlacementAvailabilityModel placement)
    {
        Persistence = persistence;
        Service = service;
        Network = network;
        FreeFlag = freeFlag;
        _placement = placement;
        placement.AddTo(Disposer);
    }

    protected IRewardedVideoPersistence Persistence { get; }
    protected IRewardedVideoService Service { get; }
    protected INetworkConnectionService Network { get; }
    protected IRewardedVideoFreeFlagProvider FreeFlag { get; }

    public AdLocation AdLocation => Persistence.AdLocation;
    public IRewardedVideoPlacementAvailabilityModifier PlacementModifier => _placement;
    public virtual ReadOnlyReactiveProperty<bool> CanSkip => FreeFlag.CanSkip;
    public ReadOnlyReactiveProperty<bool> IsAvailable => _isAvailable ??= CreateIsAvailable().AddTo(Disposer);

    public virtual void Show(Action? onSuccess)
    {
        if (CanSkip.CurrentValue)
        {
            Skip(onSuccess);
            return;
        }
        ShowVideo(onSuccess);
    }

    public void ResetHasClaimedForFreeOnce() => Persistence.HasClaimedForFreeOnce.Value = false;

    public void Dispose() => Disposer.Dispose();

    protected virtual bool IsAvailableNow() => CanOffer();

    /// <summary>A video is ready and the machine online, or the placement is free, and the placement is switched on.</summary>
    protected bool CanOffer() =>
        (Service.State.CurrentValue == RewardedVideoState.Ready && Network.IsConnected.CurrentValue || CanSkip.CurrentValue)
        && _placement.IsAvailable.CurrentValue;

    /// <summary>
    /// The skipped event goes out before the reward, so its listeners see the skip first. It names the item that paid
    /// for it; a skip the owned items did not pay for came from a free roll.
    /// </summary>
    protected void Skip(Action? onSuccess)
    {
        Service.Skip(AdLocation, FreeFlag.SkipCause, isFreeRoll: !FreeFlag.CanSkip.CurrentValue);
        onSuccess?.Invoke();
    }

    protected void ShowVideo(Action? onSuccess) =>
        Service.Show(AdLocation, result =>
        {
            if (result == RewardedVideoResult.Finished) onSuccess?.Invoke();
        });

    protected virtual Observable<Unit> AvailabilityInputs() =>
        Observable.Merge(_placement.IsAvailable.AsUnitObservable(), CanSkip.AsUnitObservable(), Service.State.AsUnitObservable(),
            Network.IsConnected.AsUnitObservable());

    private ReadOnlyReactiveProperty<bool> CreateIsAvailable() =>
        AvailabilityInputs().Select(this, static (_, model) => model.IsAvailableNow()).ToReadOnlyReactiveProperty(IsAvailableNow());
}
