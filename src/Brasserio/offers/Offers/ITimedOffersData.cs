using Brasserio.Features.IapPackages;

namespace Brasserio.Features.Offers.Data;

public interface ITimedOffersData
{
    /// <summary>In row order.</summary>
    IapId[] IapIds { get; }

    bool IsTimedOffer(IapId id);

    /// <summary>The sweet deals are a fixed list, whatever the table holds.</summary>
    bool IsSweetDealOffer(IapId id);

    int GetDurationSeconds(IapId id);
}
