using Brasserio.Features.GameItems;

namespace Brasserio.Features.ScheduledDeliveries;

public interface IScheduledDeliveryGameItemModifier : IScheduledDeliveryGameItemProvider, IGameItemModifier
{
    /// <summary>Counts one more delivery claimed, now; nothing once every delivery was.</summary>
    void Claim();
}
