using Brasserio.Features.DataPlatform;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.Analytics;

/// <summary>Refuses the Default entry point: a view that opens the shop without naming itself is a set-up fault.</summary>
public sealed class ShopEnteredFromFromEventBus(ILogger logger) : AbstractDataPlatformPayloadEventBus<ShopEnteredFromEventPayload>, IShopEnteredFromEventBus
{
    protected override bool IsValidPayload(ShopEnteredFromEventPayload payload)
    {
        if (payload.ShopEnteredFrom != ShopEnteredFrom.Default) return true;
        logger.Error("Should never publish event for Shop Entered From: {0}, double check prefab setups that contain the view: OpenShopView",
            ShopEnteredFrom.Default);
        return false;
    }
}
