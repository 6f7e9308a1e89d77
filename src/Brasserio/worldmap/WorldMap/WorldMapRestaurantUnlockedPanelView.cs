using Brasserio.Features.Panels;

namespace Brasserio.Features.WorldMap;

/// <summary>The panel of an unlocked restaurant's building on the world map; its content comes with the world map.</summary>
public sealed class WorldMapRestaurantUnlockedPanelView(BasicPanelView basicPanelView) : PanelView(basicPanelView);
