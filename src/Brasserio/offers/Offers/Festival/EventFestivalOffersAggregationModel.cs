/*
 * Sums up the festival packs for the shop in two flags: whether any is not yet owned, and whether
 * any is on sale. The members are picked once, at construction, and their flags are followed from
 * then on.
 */
using Brasserio.Features.IapPackages;
using Brasserio.Features.Offers.Data;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Offers;

public sealed class EventFestivalOffersAggregationModel : AbstractDisposableFeature, IEventFestivalOffersAggregationProvider
{
    public EventFestivalOffersAggregationModel(IIapPackageCollectionProvider packages, IEventFestivalOffersData data)
    {
        var members = packages.Providers.Where(p => data.IsEventFestivalOffer(p.IapId)).ToArray();
        // Looks at ownership alone, so it can be true while the packs are locked or the player is
        // offline; IsActive covers that side.
        IsAnyPurchaseable = Any(members, p => p.IsOwned, owned => !owned).ToReadOnlyReactiveProperty(false).AddTo(Disposer);
        IsActive = Any(members, p => p.IsAvailable, available => available).ToReadOnlyReactiveProperty(false).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<bool> IsAnyPurchaseable { get; }
    public ReadOnlyReactiveProperty<bool> IsActive { get; }

    /// <summary>
    /// An empty group has no flags to combine, so it yields false outright. For owned flags of true
    /// and false, the negating test finds the second and yields true.
    /// </summary>
    private static Observable<bool> Any(IIapPackageProvider[] members, Func<IIapPackageProvider, ReadOnlyReactiveProperty<bool>> flag, Func<bool, bool> holds) =>
        members.Length == 0 ? Observable.Return(false) : Observable.CombineLatest(members.Select(flag)).Select(values => values.Any(holds));
}
