using Brasserio.Features.IapPackages;

namespace Brasserio.Features.Offers.Data;

public interface IRecurringOffersData
{
    IapId[] GetIapIds(RecurringOfferType offerType);
}
