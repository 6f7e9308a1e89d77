/*
 * Unlocks a restaurant's rooms and tables, gathers their buttons once, then takes the camera
 * through 18 views in each window size and looks for anything in the buttons' way. In each view a
 * button's rectangle is compared with those of the HUD, and presses on its face are hit-tested.
 * Faults are collected as text and asserted at the end, so one run can report many. The booted
 * game is shared between the cases, so unlocks, window size and current restaurant carry over from
 * one to the next.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Input;
using Brasserio.Engine.Scenes;
using Brasserio.Engine.Ui;
using Brasserio.Features.Currencies;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.Tables;
using Brasserio.Features.GameCamera;
using Brasserio.Features.Panels;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Features.WorldView;
using Brasserio.Tests.Support;
using Brasserio.Tests.Ui.Hud;

namespace Brasserio.Tests.Restaurants.WorldView;

/// <summary>Every restaurant's rooms' and tables' buttons at the corners and edges the camera can reach, closest and furthest, in three window sizes.</summary>
[StartsEarly(12)]
public sealed class RoomButtonsAtTheCameraLimitsTests(RoomButtonsAtTheCameraLimitsTests.OneGame shared) : IClassFixture<RoomButtonsAtTheCameraLimitsTests.OneGame>
{
    /// <summary>One game for the whole table: each restaurant is switched to, as the map does.</summary>
    public sealed class OneGame : IDisposable
    {
        public BootedGame Boot { get; } = HudTests.InGame();
        public void Dispose() => Boot.Dispose();
    }

    private BootedGame Boot => shared.Boot;
    private UiRoot Root => Boot.Game.Ui.Root;

    public static TheoryData<RestaurantId> Restaurants =>
    [
        RestaurantId.Diner, RestaurantId.Chinese, RestaurantId.Alpine, RestaurantId.GreekTaverna, RestaurantId.SakuraSprings, RestaurantId.AzureOasis,
        RestaurantId.Event, RestaurantId.RC_City_0, RestaurantId.RC_Continent_0, RestaurantId.RC_World_0,
    ];

    [Theory]
    [MemberData(nameof(Restaurants))]
    public void No_room_s_or_table_s_button_lies_under_a_hud_control_wherever_the_camera_goes(RestaurantId restaurant)
    {
        // The shared game may already stand in this restaurant, so it is switched only when
        // needed. The scope is read afterwards, so that what is resolved below belongs to the
        // restaurant under test.
        if (Boot.GameScope.Resolve<IRestaurantCollectionProvider>().CurrentRestaurantId.CurrentValue != restaurant) Boot.SwitchTo(restaurant);
        var game = Boot.GameScope;
        foreach (var room in game.Resolve<IRoomCollectionProvider>().RoomProviders.Values) ((IUnlockableFeatureModifier)room).SetIsUnlocked(true);
        UnlockEveryTable(game);
        // The qualified name is needed: inside this namespace a bare WorldView means the namespace
        // itself and not the class.
        var world = game.Resolve<Features.WorldView.WorldView>();
        // An area without an upgradeable room view gives null and is dropped. Tables are labelled
        // by their waypoint in the fault text.
        var buttons = game.Resolve<IRoomCollectionProvider>().SupportedRooms
            .Select(area => (Area: area.ToString(), Button: world.GetUpgradeableRoomView(area)?.OpenAreaManagementPanelView.OpenButton))
            .Where(b => b.Button is not null).Select(b => (b.Area, Button: b.Button!))
            .Concat(world.AllTableViews.Select(t => (Area: t.Waypoint, Button: t.OpenAreaManagementPanelView.OpenButton))).ToList();
        var camera = game.Resolve<IGameCameraMovementModifier>();
        var zoom = game.Resolve<IGameCameraModifier>();
        var centre = game.Resolve<IGameCameraBoundsProvider>().FitRect.Centre;
        var faults = new List<string>();
        var checkedButtons = 0;

        foreach (var (width, height) in new[] { (1280, 720), (1280, 800), (800, 600) })
        {
            Root.Resize(width, height);
            Boot.Pump.Step(2);
            // Requests a million units out push the camera to its limits: 2 levels by 3 by 3
            // positions. The camera need not end where it was asked to go, so the fault text
            // prints camera.Position and not x and y.
            foreach (var level in new[] { CameraZoomLevel.Min, CameraZoomLevel.Max })
            foreach (var x in new[] { -1e6f, centre.X, 1e6f })
            foreach (var y in new[] { -1e6f, centre.Y, 1e6f })
            {
                CloseEveryPanel();
                zoom.ZoomToInstantly(level);
                camera.SetPositionSafe(new Vector3(x, y, 0f));
                // The frame and the layout must come after the camera move and before a ScreenRect
                // is read, or the rectangles could belong to the previous view.
                Boot.Pump.Step();
                Root.Layout();
                var hud = HudButtons(Boot.Game.Ui.Root).ToList();
                var screen = Root.ScreenRect;
                foreach (var (area, button) in buttons.Where(b => b.Button.ActiveInHierarchy))
                {
                    var rect = button.ScreenRect;
                    // A button outside the window is skipped and not counted. The check on
                    // checkedButtons after the loops fails a run in which nothing was measured.
                    if (rect.Intersect(screen) is not { Width: > 0, Height: > 0 }) continue;
                    checkedButtons++;
                    var where = $"{width}x{height} {level} at {camera.Position.X:0},{camera.Position.Y:0}: {area}'s button at {rect}";
                    foreach (var (name, control) in hud)
                        if (rect.Intersect(control) is { Width: > 0, Height: > 0 }) faults.Add($"{where} meets {name} at {control}");
                    // Rectangles alone do not show where a press goes, so the pointer handler
                    // found from the node hit must be this very button; hitting nothing is a fault
                    // too. Points off the window are left out, since its edge may cut a button.
                    foreach (var point in Face(rect).Where(screen.Contains))
                        if (Root.HitTest(point) is var hit && !ReferenceEquals(hit?.FindInParents<IPointerHandler>(), button))
                            faults.Add($"{where}: a press at {point} reaches {(hit is null ? "nothing" : Services.Robot.RobotScreen.Path(hit))}");
                }
            }
        }

        Assert.True(checkedButtons > 0);
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct().Take(20)));
    }

    private static void UnlockEveryTable(Packages.Injection.Scope game)
    {
        var tables = game.Resolve<ITablesUnlockModifier>();
        var cash = game.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Cash);
        // Each round pays in the current cost and buys one table, reading Costs anew in case the
        // last purchase changed it. A type ends when it has no cost, when the purchase is refused,
        // or after 40 rounds.
        foreach (var type in Enum.GetValues<TableType>())
            for (var i = 0; i < 40 && tables.Costs.TryGetValue(type, out var cost); i++)
            {
                cash.Add(cost);
                if (!tables.UnlockTable(type)) break;
            }
    }

    // What opens in a restaurant by itself (an offer, the day's rewards) holds the camera still and covers the world.
    private void CloseEveryPanel()
    {
        var panels = Boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<IPanelManagementService>();
        // Up to ten back presses, with 30 frames after each for the panel to go. The assertion
        // below stops the test if one is still open.
        for (var i = 0; i < 10 && panels.IsAnyPanelOpen.CurrentValue; i++)
        {
            Boot.Game.OnBackPressed();
            Boot.Pump.Step(30);
        }
        Assert.False(panels.IsAnyPanelOpen.CurrentValue);
    }

    // The round face: its centre and eight points around it, well inside the rim.
    private static IEnumerable<Vector2> Face(RectF rect)
    {
        yield return rect.Center;
        for (var i = 0; i < 8; i++)
        {
            // Steps of 45 degrees at 0.35 of the width: on a button 100 wide the points lie 35
            // from the centre, 15 short of the rim.
            var angle = i * MathF.PI / 4f;
            yield return rect.Center + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * rect.Width * 0.35f;
        }
    }

    // Every button and chip drawn over the world and under the panels: the HUD's, its counters, and the side bar's bubbles.
    private static IEnumerable<(string Name, RectF Rect)> HudButtons(UiRoot root) =>
        root.DrawOrder().Where(n => n is UiButton || n is UiImage { Sprite.Colour.A: > 0, Colour.A: > 0 } image && image.Name.EndsWith("Chip", StringComparison.Ordinal))
            .Where(n => n.FindInParents<UiCanvas>() is { SortOrder: >= Services.Ui.GameUi.HudSortOrder and < Services.Ui.GameUi.PanelSortOrder })
            .Select(n => (n.Name, n.ScreenRect));
}
