using Brasserio.Features.IapPackages;

namespace Brasserio.Features.Offers.Data;

public interface IEventFestivalOffersData
{
    /// <summary>A fresh array, in row order.</summary>
    IapId[] GetIapIds();

    bool IsEventFestivalOffer(IapId id);

    /// <summary>Purchases allowed during one festival.</summary>
    int GetMaxAmount(IapId id);
}
