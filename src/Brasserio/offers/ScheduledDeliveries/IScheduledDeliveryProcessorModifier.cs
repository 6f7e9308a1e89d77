namespace Brasserio.Features.ScheduledDeliveries;

public interface IScheduledDeliveryProcessorModifier : IScheduledDeliveryProcessorProvider
{
    /// <summary>Queues every delivery due and presents the first; nothing while one is presented or waiting.</summary>
    void ProcessScheduledDeliveries();
}
