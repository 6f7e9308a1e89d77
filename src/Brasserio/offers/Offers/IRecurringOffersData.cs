using Brasserio.Features.IapPackages;

namespace Brasserio.Features.Offers.Data;

public interface IRecurringOffersData
{
    /// <summary>The offer's step packages in step order.</summary>
    IapId[] GetIapIds(RecurringOfferType offerType);

    int GetTimeoutSeconds(RecurringOfferType offerType, IapId iapId);

    /// <summary>How long after the first purchase the offer may first be queued; fixed by the game, not read from the table.</summary>
    int GetAvailabilityDelaySeconds(RecurringOfferType offerType);
}
