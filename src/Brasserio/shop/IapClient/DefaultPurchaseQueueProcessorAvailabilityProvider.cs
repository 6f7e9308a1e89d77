/*
 * Holds a constant true, so the purchase queue need not wait for the game to become ready.
 */
using R3;

namespace Brasserio.Services.IapClient;

public sealed class DefaultPurchaseQueueProcessorAvailabilityProvider : IPurchaseQueueProcessorAvailabilityProvider
{
    public ReadOnlyReactiveProperty<bool> IsAvailable { get; } = new ReactiveProperty<bool>(true);
}
