/*
 * Boots a game, opens the world map at the Diner and drives its camera with raw input frames, as a
 * player's mouse and keys would. The constructor leaves the map open with no panel over it, and
 * each test starts from there. Feed advances the game one step per input frame, so loop counts are
 * frame counts. Positions are checked by turning screen points into world points, and buildings by
 * hit-testing their buttons.
 */
using System.Numerics;
using Brasserio.Engine.Input;
using Brasserio.Engine.Scenes;
using Brasserio.Engine.Ui;
using Brasserio.Features.ComponentBoosts.Views;
using Brasserio.Features.Customization.Hud;
using Brasserio.Features.GameCamera;
using Brasserio.Features.Hud;
using Brasserio.Features.Panels;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Shop;
using Brasserio.Features.WorldMap;
using Brasserio.Features.WorldMapBuildings;
using Brasserio.Features.WorldMapHud;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;
using Brasserio.Tests.Ui.Hud;

namespace Brasserio.Tests.WorldMap.WorldMap;

/// <summary>The world map as a player moves about it: dragged, zoomed with the wheel and panned with the arrow keys.</summary>
public sealed class WorldMapCameraInTheGameTests : IDisposable
{
    private readonly BootedGame _boot = HudTests.InGame();

    public WorldMapCameraInTheGameTests()
    {
        Game.Resolve<IWorldMapModifier>().OpenAt(RestaurantId.Diner);
        _boot.Pump.Step(30);
        // What opens with the map (the day's rewards) is closed first: a panel holds the camera still.
        for (var i = 0; i < 10 && Panels.IsAnyPanelOpen.CurrentValue; i++)
        {
            // Each back press is given 30 steps to take effect. The limit of ten tries makes a
            // panel that stays open fail the assertion below instead of looping for ever.
            _boot.Game.OnBackPressed();
            _boot.Pump.Step(30);
        }
        Assert.False(Panels.IsAnyPanelOpen.CurrentValue);
    }

    public void Dispose() => _boot.Dispose();

    private Scope Game => _boot.GameScope;
    /// <summary>
    /// Resolved from the savegame scene's scope, not from the game scope the other services here
    /// come from.
    /// </summary>
    private IPanelManagementService Panels => _boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<IPanelManagementService>();
    private GameCameraView Camera => Game.Resolve<GameCameraView>();
    private UiRoot Root => _boot.Game.Ui.Root;
    private Vector2 Middle => new(Root.ScreenRect.Width / 2f, Root.ScreenRect.Height / 2f);

    private void Feed(InputFrame frame)
    {
        _boot.Game.FeedInput(frame);
        _boot.Pump.Step();
    }

    /// <summary>
    /// True when a press at the centre of the building's button would go to that button. Layout
    /// runs first so that the rectangles match the camera's latest position. The hit node may be a
    /// child of the button, hence the walk up to the nearest pointer handler; anything else lying
    /// over the centre makes this false.
    /// </summary>
    private bool Reaches(WorldMapBuildingView building)
    {
        Root.Layout();
        var centre = building.OpenButton.ScreenRect.Center;
        return Root.ScreenRect.Contains(centre) && Root.HitTest(centre)?.FindInParents<IPointerHandler>() == building.OpenButton;
    }

    [Fact]
    public void On_the_map_only_the_maps_bar_and_portrait_show_and_the_restaurants_hud_comes_back_with_the_restaurant()
    {
        var hud = Game.Resolve<HudView>();
        UiNode[] restaurantButtons = [hud.SettingsButton, Game.Resolve<ComponentBoostUpgradeHudButtonView>().OpenButton, Game.Resolve<OpenWorldMapView>().Button,
            Game.Resolve<ShopHudButtonView>().Button, Game.Resolve<AvatarProfileHudView>().OpenButton];
        Assert.All(restaurantButtons, b => Assert.False(b.ActiveInHierarchy, b.Name));
        Assert.True(Game.Resolve<WorldMapHudView>().SettingsButton.ActiveInHierarchy);
        // The map has its own profile view, registered under CameraContext.Map, apart from the
        // unkeyed one checked above with the restaurant's buttons.
        Assert.True(Game.ResolveKeyed<AvatarProfileHudView>(CameraContext.Map).OpenButton.ActiveInHierarchy);

        Game.Resolve<IWorldMapModifier>().SetIsClosable(true);
        Game.Resolve<IWorldMapModifier>().Close();
        _boot.Pump.Step(2);

        Assert.True(hud.SettingsButton.ActiveInHierarchy);
        Assert.False(Game.ResolveKeyed<AvatarProfileHudView>(CameraContext.Map).OpenButton.ActiveInHierarchy);
    }

    [Fact]
    public void The_wheel_zooms_about_the_cursor_within_the_maps_zoom_range()
    {
        // Off the middle on purpose: zooming about the screen's centre would move the world point
        // under this cursor and fail the distance check.
        var cursor = Middle + new Vector2(200f, -100f);
        var under = Camera.ScreenToWorld(cursor);
        Feed(new InputFrame(cursor, false, Wheel: 1f));

        Assert.True(Vector3.Distance(under, Camera.ScreenToWorld(cursor)) < 0.5f);
        // Sixty notches are meant to run well into the limit. Wheel up shrinks the orthographic
        // size to its lower end, 260, and wheel down grows it to 880.
        for (var i = 0; i < 60; i++) Feed(new InputFrame(cursor, false, Wheel: 1f));
        Assert.Equal(260f, Camera.OrthographicSize, 0.01f);
        for (var i = 0; i < 60; i++) Feed(new InputFrame(cursor, false, Wheel: -1f));
        Assert.Equal(880f, Camera.OrthographicSize, 0.01f);
    }

    [Fact]
    public void Dragging_close_up_reaches_every_building_and_the_view_keeps_to_the_map()
    {
        // Zoomed in fully, the view shows the least of the map, so buildings have to be dragged
        // to.
        for (var i = 0; i < 60; i++) Feed(new InputFrame(Middle, false, Wheel: 1f));
        var box = Game.Resolve<WorldMapLayout>().Camera.Bounds;
        var buildings = Descendants(Game.Resolve<WorldMapView>().Buildings).OfType<WorldMapBuildingView>().Where(b => b.ActiveInHierarchy).ToList();
        Assert.True(buildings.Count >= 8, $"{buildings.Count} buildings");
        // At least one building must start out of reach, or the drags below would prove nothing.
        Assert.Contains(buildings, b => !Reaches(b));

        foreach (var building in buildings)
        {
            // Every pass is one drag of up to 20 held frames, so a building gets at most 3000 / 20
            // = 150 drags before the test gives up on it.
            for (var frame = 0; frame < 3000 && !Reaches(building); frame += 20)
            {
                // The camera follows the held pointer the further it is pulled from where it went down.
                var towards = Vector2.Normalize(building.OpenButton.ScreenRect.Center - Middle) * 300f;
                Feed(new InputFrame(Middle, true));
                for (var held = 0; held < 20 && !Reaches(building); held++) Feed(new InputFrame(Middle + towards, true));
                // Letting go ends this drag, so the next pass presses at the middle again with a
                // fresh direction to the building.
                Feed(new InputFrame(Middle + towards, false));
                var seen = Camera.ScreenToWorld(new Vector2(0f, 0f));
                // The left edge of the view may pass the map's left bound by one unit at most,
                // checked after each drag.
                Assert.InRange(seen.X, box.X - 1f, box.Right);
            }
            Assert.True(Reaches(building), $"{building.Name} at {building.OpenButton.ScreenRect}, the camera at {Camera.Position}");
        }
    }

    [Fact]
    public void The_arrow_keys_pan_the_map_until_its_edge()
    {
        var start = Camera.Position;
        for (var i = 0; i < 10; i++) Feed(new InputFrame(Middle, false, Pan: new Vector2(1f, 0f)));
        Assert.True(Camera.Position.X > start.X + 50f);

        // Far more frames than the map's width should need, so the camera ends up pressed against
        // its bound and the screen's right edge must lie on the map's right edge, within one unit.
        for (var i = 0; i < 600; i++) Feed(new InputFrame(Middle, false, Pan: new Vector2(1f, 0f)));
        var box = Game.Resolve<WorldMapLayout>().Camera.Bounds;
        Assert.Equal(box.Right, Camera.ScreenToWorld(new Vector2(Root.ScreenRect.Width, 0f)).X, 1f);
    }

    /// <summary>
    /// Walks the tree depth first, each child before its own children, leaving out the starting
    /// node. Inactive nodes are included, so callers filter them.
    /// </summary>
    private static IEnumerable<UiNode> Descendants(UiNode node)
    {
        foreach (var child in node.Children)
        {
            yield return child;
            foreach (var below in Descendants(child)) yield return below;
        }
    }
}
