/*
 * Derives a festival pack's two flags from the festival's state and the pack's remaining amount.
 * The amount comes from the offer model held in the offer collection, which recounts on purchases,
 * queue changes and festival state; this class keeps no count itself. The nested Factory supplies
 * the shared providers and hands over the disposer.
 */
using Brasserio.Features.EventFestivals;
using Brasserio.Features.EventStates;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.IapPackages;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Network;
using R3;

namespace Brasserio.Features.Offers;

/// <summary>A festival gem pack: on sale while a festival runs, unlocked and online; sold out, or outside a festival, it counts as owned.</summary>
public sealed class EventFestivalAvailabilityStrategy : AbstractDisposableFeature, IAvailabilityStrategy
{
    public EventFestivalAvailabilityStrategy(IIapPackage package, IFeatureUnlockProvider unlock, INetworkConnectionService network,
        IEventFestivalCollectionProvider festivals, IEventFestivalOfferCollectionProvider offers)
    {
        IapId = package.Id;
        MetaProvider = festivals.MetaModifier;
        // The amount is also 0 while no festival runs, which is why the pack then counts as owned.
        // An amount of 1 gives false, and the purchase that brings it to 0 turns it true.
        IsOwned = offers.Item(IapId).AvailableAmount.Select(a => a < 1).ToReadOnlyReactiveProperty().AddTo(Disposer);
        // The remaining amount plays no part here, so a sold-out pack stays available until the
        // festival ends; a caller that wants to know whether it can be bought needs IsOwned as
        // well.
        IsAvailable = Observable.CombineLatest(unlock.IsUnlocked, network.IsConnected, MetaProvider.State,
                (u, c, state) => u && c && state == EventState.Running)
            .ToReadOnlyReactiveProperty().AddTo(Disposer);
    }

    public IapId IapId { get; }
    public IEventStateProvider MetaProvider { get; }
    public EventState State => MetaProvider.State.CurrentValue;
    public ReadOnlyReactiveProperty<bool> IsOwned { get; }
    public ReadOnlyReactiveProperty<bool> IsAvailable { get; }

    public sealed class Factory(INetworkConnectionService network, IEventFestivalCollectionProvider festivals, IEventFestivalOfferCollectionProvider offers,
        IDisposer disposer)
    {
        public EventFestivalAvailabilityStrategy Create(IIapPackage package, IFeatureUnlockProvider unlock)
        {
            var strategy = new EventFestivalAvailabilityStrategy(package, unlock, network, festivals, offers);
            strategy.Inject(disposer);
            return strategy;
        }
    }
}
