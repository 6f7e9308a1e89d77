/*
 * Saves how far one delivery type has come.
 */
using Brasserio.Features.ScheduledDeliveries;

namespace Brasserio.Features.ScheduledDeliveries.Persistence;

public sealed class ScheduledDeliverySavegame
{
    public ScheduledDeliveryType Type;
    public int LastDeliveryClaimed;
    /// <summary>
    /// Stays at MinValue until a first claim is recorded.
    /// </summary>
    public DateTime LastClaimedAt = DateTime.MinValue;
}
