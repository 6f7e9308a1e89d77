using Brasserio.Features.Tabs;

namespace Brasserio.Features.Social;

public interface ISocialPanelTabsSelectionModifier : ISocialPanelTabsSelectionProvider, ITabsSelectionModifier<SocialTabType>
{
    /// <summary>Opens the social hub at <paramref name="tab"/> and reports where it was opened from.</summary>
    void OpenAt(SocialHubEnteredFrom enteredFrom, SocialTabType tab);
}
