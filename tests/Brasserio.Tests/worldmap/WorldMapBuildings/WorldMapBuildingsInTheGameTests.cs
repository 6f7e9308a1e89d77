/*
 * Boots the whole game for each test and checks the world map's buildings through the views and
 * models resolved from the game scene's scope. xUnit builds a new instance per test, so an unlock
 * or an open panel in one test does not reach the next. Tests find a building among the map's
 * children, tap its button and read the outcome from the panel, banner and tab providers.
 */
using Brasserio.Engine.Input;
using Brasserio.Engine.Scenes;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.FeedbackBanner;
using Brasserio.Features.Managers;
using Brasserio.Features.Panels;
using Brasserio.Features.RestaurantChains;
using Brasserio.Features.RestaurantChains.Views;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Shop;
using Brasserio.Features.WorldMap;
using Brasserio.Features.WorldMapBuildings;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.WorldMap.WorldMapBuildings;

/// <summary>The map's buildings as the booted game stands them.</summary>
public sealed class WorldMapBuildingsInTheGameTests : IDisposable
{
    private readonly BootedGame _boot = new();

    public WorldMapBuildingsInTheGameTests() => _boot.RunUntilInGame();

    public void Dispose() => _boot.Dispose();

    private Scope Game => _boot.GameScope;

    [Fact]
    public void Every_building_of_the_layout_stands_on_the_map()
    {
        var layout = Game.Resolve<WorldMapLayout>();
        var buildings = Game.Resolve<WorldMapView>().Buildings.Children;

        // A layout entry counts here when it has no restaurant or a restaurant outside the chains,
        // and each coming-soon entry adds one more. With 5 such entries and 2 coming soon, 7 views
        // must stand.
        Assert.Equal(layout.Buildings.Count(b => b.Restaurant is not { } id || !id.IsChain()) + layout.ComingSoon.Count, buildings.OfType<WorldMapBuildingView>().Count());
        // Sorting the ids makes the check independent of child order, while a missing or doubled
        // stage still fails it.
        Assert.Equal(RestaurantIdExtensions.ChainIterator, buildings.OfType<ChainRestaurantStageBuildingView>().Select(b => b.RestaurantId).Order());
    }

    [Fact]
    public void The_chains_building_names_what_opens_it_and_once_open_leads_to_the_chains_page_and_the_managers_building_to_the_managers()
    {
        var city = Game.Resolve<IRestaurantChainCollectionProvider>()[RestaurantChain.City];
        Tap(Building(ManagersTabType.Chains));
        Assert.Equal(LocalizationService.ReachXStarsInRestaurantToUnlockFeature(city.RequiredStars, city.RequiredRestaurantId), Game.Resolve<IFeedbackBannerProvider>().Text.CurrentValue);
        Assert.False(Game.Resolve<IPanelManagementService>().IsPanelOpen(typeof(ChainRestaurantPanelView)));

        Game.Resolve<IFeatureUnlockCollectionProvider>()[FeatureId.RestaurantChain, (int)RestaurantChain.City].Unlock();
        // Tapping the managers' building first moves the selected tab to Managers, so the later
        // check for Chains can only pass if the second tap changed it.
        Tap(Building(ManagersTabType.Managers));
        Assert.Equal(ManagersTabType.Managers, Game.Resolve<IManagersOverviewTabSelectionProvider>().SelectedCategory.CurrentValue);
        Tap(Building(ManagersTabType.Chains));

        Assert.True(Game.Resolve<IPanelManagementService>().IsPanelOpen(typeof(ChainRestaurantPanelView)));
        Assert.Equal(ManagersTabType.Chains, Game.Resolve<IManagersOverviewTabSelectionProvider>().SelectedCategory.CurrentValue);
        Assert.True(Building(ManagersTabType.Chains).ShowNotification);
    }

    [Fact]
    public void The_shop_building_opens_the_shop()
    {
        Tap(Game.Resolve<WorldMapView>().Buildings.Children.OfType<ShopWorldMapBuildingView>().Single());
        // The panel is checked only after two more frames, unlike the chains page, which is
        // expected open right after the tap.
        _boot.Pump.Step(2);

        Assert.True(Game.Resolve<IPanelManagementService>().IsPanelOpen(typeof(ShopPanelView)));
    }

    /// <summary>
    /// Single throws when no building, or more than one, carries the tab, so a wrong layout fails
    /// here.
    /// </summary>
    private ChainManagersWorldMapBuildingView Building(ManagersTabType tab) =>
        Game.Resolve<WorldMapView>().Buildings.Children.OfType<ChainManagersWorldMapBuildingView>().Single(b => b.ManagersTabType == tab);

    /// <summary>
    /// Calls the button's click handler directly with an empty pointer event, so no position or hit
    /// test takes part.
    /// </summary>
    private static void Tap(WorldMapBuildingView building) => ((IPointerHandler)building.OpenButton).OnPointerClick(new PointerEvent(default, default, default));
}
