
namespace Brasserio.Features.Analytics;

/// <summary>An analytics sink told where the player opened the shop.</summary>
public interface IShopEnteredFromAnalyticsProvider
{
    void OnShopEnteredFromEvent(ShopEnteredFromEventPayload payload);
}
