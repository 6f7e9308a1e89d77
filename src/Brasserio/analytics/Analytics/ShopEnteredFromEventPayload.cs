/*
 * Carries the shop's entry point as the body of a "ShopEntered" event.
 */
using Brasserio.Features.DataPlatform;

namespace Brasserio.Features.Analytics;

public sealed record ShopEnteredFromEventPayload(ShopEnteredFrom ShopEnteredFrom) : IDataPlatformPayload
{
    public string GetEventName() => "ShopEntered";
}
