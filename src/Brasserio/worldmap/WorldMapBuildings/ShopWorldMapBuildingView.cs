/*
 * Carries the section and the entry point given at construction, which the controller reads at
 * each tap and hands to the shop.
 */
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Analytics;
using Brasserio.Features.Shop;
using Brasserio.Features.WorldMap;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.WorldMapBuildings;

/// <summary>The shop's building, which opens the shop at its section.</summary>
public sealed class ShopWorldMapBuildingView(ICamera camera, MapBuilding building, ShopSection shopSection, ShopEnteredFrom shopEnteredFrom)
    : WorldMapBuildingView(camera, building.Footprint, Palette.Warning, "Shop"), IInjectableView
{
    /// <summary>
    /// Fixed for the view's life, so every tap on this building opens the same section.
    /// </summary>
    public ShopSection ShopSection { get; } = shopSection;
    public ShopEnteredFrom ShopEnteredFrom { get; } = shopEnteredFrom;
}
