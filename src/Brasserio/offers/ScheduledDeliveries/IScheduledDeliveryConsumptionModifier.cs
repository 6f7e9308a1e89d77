using Brasserio.Features.GameItems;

namespace Brasserio.Features.ScheduledDeliveries;

/// <summary>Pays one delivery as the reward feedback meets a delivery item.</summary>
public interface IScheduledDeliveryConsumptionModifier : IGameItemConsumptionModifier
{
    /// <summary>Lets the next hand-in of the delivery pay its next delivery: one the schedule found due.</summary>
    void Release(ScheduledDeliveryType type);
}
