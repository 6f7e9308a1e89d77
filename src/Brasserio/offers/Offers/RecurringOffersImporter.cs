/*
 * Answers for each recurring offer which packages are its steps, what timeout a step has and how
 * long the offer waits before it is available. Steps and timeouts come from a copied list of the
 * table's rows, the wait from a constant.
 */
using Brasserio.Features.IapPackages;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.Offers.Data;

public sealed class RecurringOffersImporter(RecurringOffersEntity offers) : AbstractImporter, IRecurringOffersData
{
    public const int NoAdOfferDelaySeconds = 12 * 3600;

    private static readonly Dictionary<RecurringOfferType, int> AvailabilityDelays = new(EnumEquality<RecurringOfferType>.Instance) { [RecurringOfferType.NoAdOffer] = NoAdOfferDelaySeconds };

    private readonly RecurringOffersEntity.Param[] _offers = offers.Params.ToArray();

    /// <summary>
    /// A type without an entry throws KeyNotFoundException, so a new enum member needs its delay
    /// added.
    /// </summary>
    public int GetAvailabilityDelaySeconds(RecurringOfferType offerType) => AvailabilityDelays[offerType];

    /// <summary>
    /// Keeps the table's row order; a type without rows gives an empty array.
    /// </summary>
    public IapId[] GetIapIds(RecurringOfferType offerType) =>
        _offers.Where(o => o.RecurringOfferType == (int)offerType).Select(o => (IapId)o.IapId).ToArray();

    // A stored step the table no longer has is a savegame and a table that disagree.
    public int GetTimeoutSeconds(RecurringOfferType offerType, IapId iapId) =>
        (_offers.FirstOrDefault(o => o.RecurringOfferType == (int)offerType && o.IapId == (int)iapId)
         ?? throw new KeyNotFoundException($"{nameof(RecurringOffersEntity)} has no step {iapId} for {offerType}.")).TimeoutSeconds;
}
