namespace Brasserio.Features.ScheduledDeliveries;

/// <summary>The panel that presents one scheduled delivery; the delivery is paid once it closes.</summary>
public interface IScheduledDeliveryPanel;
