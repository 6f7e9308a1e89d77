/*
 * Tells which packages are weekly offers and supplies the data their windows are built from.
 */
using Brasserio.Features.Durations;
using Brasserio.Features.IapPackages;

namespace Brasserio.Features.Offers.Data;

public interface IWeeklyOffersScheduleData
{
    bool IsWeeklyOffer(IapId id);

    /// <summary>
    /// OfferAvailabilityFactory calls this only after IsWeeklyOffer has returned true for the id.
    /// </summary>
    IWeeklyScheduleData GetWeeklyScheduleData(IapId id);
}
