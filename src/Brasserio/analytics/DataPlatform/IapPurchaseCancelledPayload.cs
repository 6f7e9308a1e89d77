/*
 * Reports a cancelled purchase by its event name alone, with no product or offer.
 */
namespace Brasserio.Features.DataPlatform;

public sealed record IapPurchaseCancelledPayload : IDataPlatformPayload
{
    public string GetEventName() => nameof(DataPlatformEventName.IapPurchaseCancelled);
}
