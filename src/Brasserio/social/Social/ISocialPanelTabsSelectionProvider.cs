using Brasserio.Features.Tabs;

namespace Brasserio.Features.Social;

/// <summary>The social hub's selected tab.</summary>
public interface ISocialPanelTabsSelectionProvider : ITabsSelectionProvider<SocialTabType>;
