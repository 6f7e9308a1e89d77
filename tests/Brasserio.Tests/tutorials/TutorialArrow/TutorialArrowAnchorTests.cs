/*
 * Checks how arrow locations resolve to UI nodes, first on a bare mediator and then through the
 * resolver of a booted game. The bare tests register nodes by hand and pin down the failures for a
 * repeated and for a missing location, with and without a restaurant. The in-game tests open the
 * management panel and resolve other panels before they ask, because a location answers only after
 * the view holding its target has been made. That order of resolving first and looking up second
 * has to survive any change here.
 */
using System.Numerics;
using Brasserio.Engine.Scenes;
using Brasserio.Engine.Ui;
using Brasserio.Features.AreaManagement;
using Brasserio.Features.Management;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Tables;
using Brasserio.Features.TutorialArrow;
using Brasserio.Features.Tutorials;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;
using Brasserio.Tests.Tutorials.Tutorials;

namespace Brasserio.Tests.Tutorials.TutorialArrow;

public sealed class TutorialArrowAnchorTests
{
    /// <summary>
    /// The lazies throw when their value is read, so a lookup that strays into a panel ends in
    /// NotSupportedException. Assert.Throws accepts the exact exception type alone, which makes
    /// such a stray lookup fail the test.
    /// </summary>
    private static TutorialArrowAnchorMediator Mediator() =>
        new(new Lazy<AreaManagementPanelView>(() => throw new NotSupportedException()), new Lazy<IManagementPanelView>(() => throw new NotSupportedException()),
            new Lazy<IEnumerable<Features.Tabs.ITabPageShowing>>(() => throw new NotSupportedException()));

    [Fact]
    public void A_location_registered_twice_or_never_fails_naming_it()
    {
        var mediator = Mediator();
        mediator.RegisterAnchor(ArrowLocation.OpenBuildMenu, new UiNode("Build"));

        // The second node is refused instead of replacing the first, and the message has to carry
        // the location's name so that the failing registration can be found.
        Assert.Contains("OpenBuildMenu", Assert.Throws<ArgumentException>(() => mediator.RegisterAnchor(ArrowLocation.OpenBuildMenu, new UiNode("Again"))).Message);
        Assert.Contains("OpenWorldMap", Assert.Throws<KeyNotFoundException>(() => mediator.GetAnchor(ArrowLocation.OpenWorldMap)).Message);
    }

    [Fact]
    public void Every_restaurant_has_a_map_of_its_own_so_only_an_unregistered_location_fails()
    {
        var mediator = Mediator();
        var building = new UiNode("Building");
        // The same location goes in for two restaurants without clashing, since the restaurant is
        // part of the key. Asking for the Chinese one must then give its own node and not the
        // Diner's, which was registered later.
        mediator.RegisterAnchor(RestaurantId.Chinese, ArrowLocation.OpenRestaurantBuilding, building);
        mediator.RegisterAnchor(RestaurantId.Diner, ArrowLocation.OpenRestaurantBuilding, new UiNode("Other"));

        Assert.Same(building, mediator.GetAnchor(RestaurantId.Chinese, ArrowLocation.OpenRestaurantBuilding));
        // The ids come from the enum, so a restaurant added later is covered without touching this
        // loop.
        foreach (var id in Enum.GetValues<RestaurantId>().Where(id => id is not (RestaurantId.Chinese or RestaurantId.Diner)))
            Assert.Throws<KeyNotFoundException>(() => mediator.GetAnchor(id, ArrowLocation.OpenRestaurantBuilding));
    }

    [Fact]
    public void In_the_game_the_build_list_answers_for_the_small_table_and_the_views_register_today_s_targets()
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        var game = boot.GameScope;
        var anchors = game.Resolve<ITutorialArrowResolver>();
        // Has to run before the panel is opened below: the small table's target lies in the build
        // list, and the same lookup succeeds once that list exists.
        Assert.Contains("never opened", Assert.Throws<KeyNotFoundException>(() => anchors.GetAnchor(ArrowLocation.UnlockTableSmall)).Message);
        game.Resolve<Features.Panels.IOpenPanelService>().OpenPanel<ManagementPanelView>();
        boot.Pump.Step(5);

        Assert.Same(game.Resolve<ManagementPanelView>().GetCategoryView(ManagementCategoryType.Build).TableItemViews[TableType.Small].TutorialAnchor,
            anchors.GetAnchor(ArrowLocation.UnlockTableSmall));
        Assert.Same(game.Resolve<Features.Hud.HudView>().ManagementBuildButton, anchors.GetAnchor(ArrowLocation.OpenBuildMenu));
        var area = game.Resolve<AreaManagementPanelView>();
        Assert.Same(area.StaffManagementTabView.HireButton, anchors.GetAnchor(ArrowLocation.HireStaff));
        foreach (var location in new[] { ArrowLocation.CloseAreaUpgrade, ArrowLocation.SwitchToStaffTab, ArrowLocation.UpgradeComponent,
                     ArrowLocation.CloseManagementPanel, ArrowLocation.StartMarketingCampaign, ArrowLocation.OpenRenovationPanel,
                     ArrowLocation.OpenMarketingCampaign, ArrowLocation.OpenComponentBoosts })
            Assert.NotNull(anchors.GetAnchor(location));
        // Resolved only to have the two views made, with the results dropped; the two lookups that
        // follow depend on it.
        game.Resolve<Features.ComponentBoosts.Views.ComponentBoostUpgradePanelView>();
        game.Resolve<RenovationPanelView>();
        Assert.NotNull(anchors.GetAnchor(ArrowLocation.StartComponentBoostUpgrade));
        Assert.NotNull(anchors.GetAnchor(ArrowLocation.StartRenovation));
    }

    [Theory]
    [InlineData(RestaurantId.Diner)]
    [InlineData(RestaurantId.Event)]
    public void Every_place_a_tutorial_points_at_is_registered_once_its_view_is_made(RestaurantId restaurant)
    {
        var savegame = TutorialsInstallerTests.StandingIn(restaurant, new DateTime(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc));
        using var boot = new BootedGame(new GameBootOptions
        {
            SavegameSceneInstallers = [new InlineInstaller(b => b.Container.RegisterInstance(savegame).ExternallyOwned())],
        });
        boot.RunUntilInGame();
        var game = boot.GameScope;
        // Proves that the savegame took hold. Otherwise both rows could pass while looking at one
        // and the same restaurant.
        Assert.Equal(restaurant, game.Resolve<IRestaurantCollectionProvider>().CurrentRestaurantId.CurrentValue);
        var anchors = game.Resolve<ITutorialArrowResolver>();
        game.Resolve<Features.Panels.IOpenPanelService>().OpenPanel<ManagementPanelView>();
        boot.Pump.Step(5);
        // The panels made on first need: what opens them makes them first.
        game.Resolve<AreaManagementPanelView>();
        game.Resolve<Features.ComponentBoosts.Views.ComponentBoostUpgradePanelView>();
        game.Resolve<RenovationPanelView>();
        game.Resolve<Features.WorldMap.WorldMapRestaurantUnlockedPanelView>();
        game.Resolve<Features.EventRestaurants.EventOverviewPanelView>();
        game.Resolve<Features.EventFestivals.Views.EventFestivalStartPanelView>();
        game.Resolve<Features.EventFestivals.Views.EventFestivalPanelView>();
        game.Resolve<Features.AdTickets.AdTicketIntroductionPanelView>();

        // The buildings' own places answer per restaurant; no step points at the entry.
        Assert.All(Enum.GetValues<ArrowLocation>().Except([ArrowLocation.OpenRestaurantBuilding, ArrowLocation.EnterRestaurant]),
            location => Assert.NotNull(anchors.GetAnchor(location)));
        // The renovation's skip and claim take turns in the place the arrow hangs on.
        var map = game.Resolve<Features.WorldMap.WorldMapRestaurantUnlockedPanelView>();
        var place = anchors.GetAnchor(ArrowLocation.SkipRenovation);
        // Anchor, position and size are compared together, so the arrow's hole fits whichever of
        // the two buttons is showing.
        Assert.All(new[] { (UiNode)map.SkipButton, (UiNode)map.ActionButton }, button =>
            Assert.Equal((button.Anchor, button.Position, button.Size), (place.Anchor, place.Position, place.Size)));
        // The place is only a marker over the buttons; were it a raycast target, it could take the
        // press meant for the button there.
        Assert.False(place.RaycastTarget);
    }
}
