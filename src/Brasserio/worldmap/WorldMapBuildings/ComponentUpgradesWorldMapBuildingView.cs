/*
 * Fixes the colour and node name of this building and leaves the rest to the base view.
 */
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.WorldMap;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.WorldMapBuildings;

public sealed class ComponentUpgradesWorldMapBuildingView(ICamera camera, MapBuilding building)
    : WorldMapBuildingView(camera, building.Footprint, Palette.CashDark, "ComponentUpgrades"), IInjectableView;
