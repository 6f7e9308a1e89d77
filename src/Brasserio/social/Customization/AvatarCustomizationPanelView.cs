using Brasserio.Features.Panels;

namespace Brasserio.Features.Customization;

/// <summary>The avatar editor's panel, as the rest of the game knows it: by its type, when it opens and closes.</summary>
public abstract class AvatarCustomizationPanelView(BasicPanelView basicPanelView) : FullscreenPanelView(basicPanelView), ResourcesHud.ICustomerPointsPanel;
