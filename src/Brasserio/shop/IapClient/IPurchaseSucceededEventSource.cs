/*
 * Lets subscribers hear succeeded purchases without being able to publish them.
 */
using R3;

namespace Brasserio.Services.IapClient;

public interface IPurchaseSucceededEventSource
{
    Observable<IapPurchaseSucceededEvent> OnEvent { get; }
}
