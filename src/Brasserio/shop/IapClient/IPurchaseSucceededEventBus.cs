/*
 * Adds the publishing side to the event source that IapDataEventSender listens to.
 */
using Brasserio.Features.IapPackages.Data;

namespace Brasserio.Services.IapClient;

public interface IPurchaseSucceededEventBus : IPurchaseSucceededEventSource
{
    void Publish(IapProductData data, ProductMetadata metadata, string transactionId);
}
