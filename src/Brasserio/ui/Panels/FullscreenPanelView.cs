namespace Brasserio.Features.Panels;

/// <summary>Marks the panels that cover the whole screen, so others can ask whether one is open.</summary>
public abstract class FullscreenPanelView(BasicPanelView basicPanelView) : PanelView(basicPanelView);
