/*
 * Picks the packages that the data marks as progression offers and hands them to the timed
 * aggregation's subscriptions when constructed.
 */
using Brasserio.Features.IapPackages;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Offers;

public sealed class ProgressionOfferAggregationModel : TimedAggregationModel, IProgressionOfferAggregationProvider
{
    public ProgressionOfferAggregationModel(IIapPackageCollectionProvider packages, Data.IProgressionOffersData data) =>
        SetupSubscriptions(Members(packages, data.IsProgressionOffer));
}
