using Brasserio.Features.Panels;

namespace Brasserio.Features.AreaManagement;

/// <summary>The area management panel's view: the address the areas' entries open; its tabs and buttons come with the panel.</summary>
public sealed class AreaManagementPanelView(BasicPanelView basicPanelView) : PanelView(basicPanelView);
