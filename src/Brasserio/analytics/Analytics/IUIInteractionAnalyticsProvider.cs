
namespace Brasserio.Features.Analytics;

/// <summary>An analytics sink told about interface interactions.</summary>
public interface IUIInteractionAnalyticsProvider
{
    void OnUiInteraction(UiInteractionPayload payload);
}
