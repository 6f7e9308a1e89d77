/*
 * Casts the offer table's package ids once, in row order; IsScheduledDeliveryOffer searches that
 * list.
 */
using Brasserio.Features.IapPackages;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.ScheduledDeliveries.Data;

public sealed class ScheduledDeliveryOffersImporter(ScheduledDeliveryOffersEntity table) : IScheduledDeliveryOffersData
{
    public IReadOnlyList<IapId> IapIds { get; } = table.Params.Select(row => (IapId)row.IapId).ToArray();

    public bool IsScheduledDeliveryOffer(IapId id) => IapIds.Contains(id);
}
