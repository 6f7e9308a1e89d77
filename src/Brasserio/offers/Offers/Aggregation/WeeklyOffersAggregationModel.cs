using Brasserio.Features.IapPackages;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Offers;

/// <summary>The weekly offers: on while one can be bought, so a window whose offers are all bought drops out.</summary>
public sealed class WeeklyOffersAggregationModel : TimedAggregationModel, IWeeklyOffersAggregationProvider
{
    public WeeklyOffersAggregationModel(IIapPackageCollectionProvider packages, Data.IWeeklyOffersScheduleData data)
    {
        var members = Members(packages, data.IsWeeklyOffer);
        SetupSubscriptions(members, Any(members, p => p.CanPurchase));
    }
}
