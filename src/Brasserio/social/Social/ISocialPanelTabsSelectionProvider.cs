using Brasserio.Features.Tabs;
using R3;

namespace Brasserio.Features.Social;

/// <summary>The social hub's selected tab.</summary>
public interface ISocialPanelTabsSelectionProvider : ITabsSelectionProvider<SocialTabType>
{
    /// <summary>Each opening of the hub, before its tab is selected; the hub's controller opens itself.</summary>
    Observable<Unit> OnOpenAsked { get; }
}
