using R3;

namespace Brasserio.Features.ScheduledDeliveries;

public interface IScheduledDeliveryProcessorProvider
{
    /// <summary>The delivery whose next delivery is being presented.</summary>
    Observable<IScheduledDeliveryGameItemProvider> OnScheduledDeliveryReceived { get; }
}
