/*
 * Fixes a muted colour and a node name, and takes its footprint directly, not from a MapBuilding.
 */
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.WorldLayouts;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.WorldMapBuildings;

public sealed class FeatureComingSoonWorldMapBuildingView(ICamera camera, WorldRect footprint)
    : WorldMapBuildingView(camera, footprint, Palette.InkMuted, "FeatureComingSoon"), IInjectableView;
