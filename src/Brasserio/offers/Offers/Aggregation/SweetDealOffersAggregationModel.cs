/*
 * Picks the sweet deal packages out of the collection and hands them to the base class, which
 * keeps the group on while any of them is available.
 */
using Brasserio.Features.IapPackages;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Offers;

public sealed class SweetDealOffersAggregationModel : TimedAggregationModel, ISweetDealOffersAggregationProvider
{
    public SweetDealOffersAggregationModel(IIapPackageCollectionProvider packages, Data.ITimedOffersData data) =>
        SetupSubscriptions(Members(packages, data.IsSweetDealOffer));
}
