using Brasserio.Features.IapPackages;

namespace Brasserio.Features.ScheduledDeliveries.Data;

/// <summary>The real-money packages that sell deliveries.</summary>
public interface IScheduledDeliveryOffersData
{
    IReadOnlyList<IapId> IapIds { get; }
    bool IsScheduledDeliveryOffer(IapId id);
}
