/*
 * Checks the ways into the area management panel: an entry opened directly, a registry entry added
 * by a room controller, and the buttons on rooms and tables in the world. Each test boots the game
 * and counts panel openings in _panelRequests, subscribed in the constructor. Some tests put a
 * FakeRoom behind a real entry, made by Entry, so that its effects and unlocking can be steered;
 * the others use the game's own rooms and tables. What was opened is read back from the game's
 * shared panel model.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Engine.Input;
using Brasserio.Features.AreaManagement;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Panels;
using Brasserio.Features.Rooms;
using Brasserio.Features.Rooms.Data;
using Brasserio.Features.WorldView;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Reactive;
using Brasserio.Features.GameCamera;
using Brasserio.Features.WorldLayouts;
using Brasserio.Tests.Support;
using Brasserio.Tests.Ui.Hud;
using Brasserio.Tests.World.Rooms;
using R3;

namespace Brasserio.Tests.World.AreaManagement;

/// <summary>The areas' entries to the management panel over the running game's own panel model, staff and panel service.</summary>
public sealed class AreaEntriesInTheGameTests : IDisposable
{
    private readonly BootedGame _boot = new();
    private readonly Scope _game;
    /// <summary>
    /// Holds one item per request to open the panel. Unit carries no data, so the count is what the
    /// tests read.
    /// </summary>
    private readonly List<Unit> _panelRequests = new();

    public AreaEntriesInTheGameTests()
    {
        // The game has to be running before its scope is taken, and the subscription must exist
        // before a test opens something, or the first request would be missed.
        _boot.RunUntilInGame();
        _game = _boot.GameScope;
        _game.Resolve<IOpenPanelService>().ObservePanelOpen<AreaManagementPanelView>().Subscribe(_panelRequests.Add);
    }

    public void Dispose() => _boot.Dispose();

    private IAreaManagementPanelProvider Panel => _game.Resolve<IAreaManagementPanelProvider>();

    [Fact]
    public void Opening_a_staffed_room_fills_the_panel_and_the_staff_tab_and_an_unstaffed_one_keeps_the_shift()
    {
        // Fetched before opening, as the staff area the panel and the staff tab are expected to
        // point to.
        var chefs = _game.Resolve<IAreaStaffCollectionProvider>()[StaffType.Chef];

        Entry(new FakeRoom(AreaType.Kitchen)).OpenManagementPanel();

        Assert.Equal((AreaType.Kitchen, true), (Panel.AreaType.CurrentValue, Panel.HasStaff.CurrentValue));
        Assert.Equal(chefs.ShiftRangeMinutes, Panel.ShiftRangeMinutes);
        Assert.Same(chefs, _game.Resolve<IStaffManagementSelectionProvider>().SelectedStaffArea.CurrentValue);
        Assert.Single(_panelRequests);

        Entry(new FakeRoom(AreaType.Power)).OpenManagementPanel();

        Assert.Equal((AreaType.Power, false), (Panel.AreaType.CurrentValue, Panel.HasStaff.CurrentValue));
        // The power room has no staff, so opening it changes the area and the staff flag but
        // leaves the chefs' shift and the staff tab's selection as they were.
        Assert.Equal(chefs.ShiftRangeMinutes, Panel.ShiftRangeMinutes);
        Assert.Same(chefs, _game.Resolve<IStaffManagementSelectionProvider>().SelectedStaffArea.CurrentValue);
        // Opening a second area asks for the panel again, even though nothing closed it in
        // between.
        Assert.Equal(2, _panelRequests.Count);
    }

    [Fact]
    public void The_panel_shows_the_effects_of_the_area_opened_last_as_they_change()
    {
        var power = new FakeRoom(AreaType.Power);
        var bathroom = new FakeRoom(AreaType.Bathroom);
        // The bathroom's effects stay empty, which makes the two areas easy to tell apart below.
        Effects(power).Add(AreaInformationType.Power, 4);

        Entry(power).OpenManagementPanel();
        Assert.Equal(4, Panel.AreaEffects.CurrentValue[AreaInformationType.Power]);
        // Changed after opening: the panel must go from 4 to 6 without being opened again.
        Effects(power)[AreaInformationType.Power] = 6;
        Assert.Equal(6, Panel.AreaEffects.CurrentValue[AreaInformationType.Power]);

        Entry(bathroom).OpenManagementPanel();
        // The panel has moved on to the bathroom, so the power room's change to 8 must no longer
        // reach it.
        Effects(power)[AreaInformationType.Power] = 8;

        Assert.Empty(Panel.AreaEffects.CurrentValue);
    }

    [Fact]
    public void A_room_controller_registers_its_room_s_entry_under_its_area_before_the_room_sets_up()
    {
        // Kept by the test so that it can unlock the fake room later and see the entry follow.
        var unlocked = new ReactiveProperty<bool>(false);
        var bathroom = new FakeRoom(AreaType.Bathroom, unlocked);
        var rooms = new RoomCollectionModel(_game.Resolve<IRoomUnlockData>(), [bathroom], [bathroom]);
        // The game's own registry already holds the real bathroom's entry.
        var entries = new RoomOpenAreaManagementPanelCollectionModel();
        // Everything but the room, its collection and the registry comes from the running game, so
        // the entry made here opens the real panel.
        var controller = new BathroomController(bathroom, new RoomControllerServices(rooms, _game.Resolve<IWorldView>(),
            _game.Resolve<OpenAreaManagementPanelModel.Factory>(), _game.Resolve<OpenAreaManagementPanelController.Factory>(), entries,
            _game.Resolve<Features.Components.Views.UpgradeableRoomController.Factory>()));

        controller.Initialize();

        // One means that Setup ran with the entry already in place; an entry made after Setup
        // would leave the count at 0.
        Assert.Equal(1, controller.SetupsWithEntry);
        var entry = entries.GetModifierFromAreaType(AreaType.Bathroom);
        Assert.False(entry.IsUnlocked.CurrentValue);
        unlocked.Value = true;
        Assert.True(entry.IsUnlocked.CurrentValue);
        entries.OpenAreaManagementPanel(AreaType.Bathroom);
        // Delivery was not registered here, so this call must do nothing and must not throw: there
        // is still one request, and the panel still shows the bathroom.
        entries.OpenAreaManagementPanel(AreaType.Delivery);
        Assert.Single(_panelRequests);
        Assert.Equal(AreaType.Bathroom, Panel.AreaType.CurrentValue);
        // An area takes one entry; adding a second under the same area throws rather than
        // replacing the first.
        Assert.Throws<ArgumentException>(() => entries.AddModifier(AreaType.Bathroom, entry));
    }

    [Fact]
    public void A_bought_room_s_button_in_the_world_opens_its_panel_and_a_locked_room_shows_none()
    {
        var world = _game.Resolve<IWorldView>();
        var kitchen = world.GetUpgradeableRoomView(AreaType.Kitchen)!.OpenAreaManagementPanelView;
        var bathroom = world.GetUpgradeableRoomView(AreaType.Bathroom)!.OpenAreaManagementPanelView;
        // Checks the starting state first: the kitchen is bought and the bathroom is not, which
        // the button checks below depend on.
        Assert.True(_game.Resolve<IRoomCollectionProvider>()[AreaType.Kitchen].IsUnlocked.CurrentValue);
        Assert.False(_game.Resolve<IRoomCollectionProvider>()[AreaType.Bathroom].IsUnlocked.CurrentValue);

        Assert.True(kitchen.OpenButton.Active);
        Assert.False(bathroom.OpenButton.Active);
        ((IPointerHandler)kitchen.OpenButton).OnPointerClick(new PointerEvent(default, default, default));

        Assert.Single(_panelRequests);
        Assert.Equal(AreaType.Kitchen, Panel.AreaType.CurrentValue);
    }

    [Fact]
    public void Tapping_a_room_in_the_world_opens_its_panel_with_the_camera_on_the_room_and_closing_it_brings_the_view_back()
    {
        var focuses = new List<CameraFocusOptions>();
        // The discard-like name is a real variable; using keeps the subscription until the test
        // ends.
        using var _ = _game.Resolve<IGameCameraProvider>().OnFocusOn.Subscribe(focuses.Add);
        var kitchen = _game.Resolve<WorldLayout>().Area(AreaType.Kitchen)!.Floors[0];
        var camera = _game.Resolve<GameCameraView>();
        // Taken before the tap, as the place the camera must come back to.
        var before = camera.Position;

        // A tap through the HUD helper instead of a direct click on the handler, followed by two
        // seconds for the panel and the camera to move.
        HudTests.Tap(_boot, _game.Resolve<IWorldView>().GetUpgradeableRoomView(AreaType.Kitchen)!.OpenAreaManagementPanelView.OpenButton);
        _boot.Pump.RunSeconds(2);

        Assert.True(Panel.IsOpen.CurrentValue);
        Assert.Equal(AreaType.Kitchen, Panel.AreaType.CurrentValue);
        // Exactly one focus is expected. Its target may lie anywhere across the width of the
        // kitchen's first floor, but its zoom must be the configured one for the game view.
        var focus = Assert.Single(focuses);
        Assert.InRange(focus.Target.X, kitchen.X, kitchen.Right);
        Assert.Equal(_game.Resolve<IGameCameraData>().GetFocusZoom(CameraContext.Game), focus.Zoom);

        _boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<IPanelManagementService>().CloseAllPanels();
        _boot.Pump.RunSeconds(2);
        // Compared without a tolerance: once the panel is closed the camera must return to its
        // exact earlier position.
        Assert.Equal(before, camera.Position);
    }

    [Fact]
    public void A_bought_table_s_button_opens_the_dining_panel_and_a_locked_table_shows_none()
    {
        var tables = _game.Resolve<Brasserio.Features.WorldView.WorldView>().AllTableViews.ToArray();
        var bought = tables.First(t => t.IsUnlocked).OpenAreaManagementPanelView;
        // Makes sure there is a locked table at all; on an empty list the check below would pass
        // without testing anything.
        Assert.Contains(tables, t => !t.IsUnlocked);
        Assert.All(tables.Where(t => !t.IsUnlocked), t => Assert.False(t.OpenAreaManagementPanelView.OpenButton.Active));

        Assert.True(bought.OpenButton.Active);
        ((IPointerHandler)bought.OpenButton).OnPointerClick(new PointerEvent(default, default, default));

        Assert.Single(_panelRequests);
        // Tables have no area of their own: a table's button opens the panel on the dining area.
        Assert.Equal(AreaType.Dining, Panel.AreaType.CurrentValue);
    }

    /// <summary>
    /// The fake room fills all three of the factory's roles, while the panel model and services
    /// behind the entry are the game's.
    /// </summary>
    private OpenAreaManagementPanelModel Entry(FakeRoom room) => _game.Resolve<OpenAreaManagementPanelModel.Factory>().Create(room, room, room);

    /// <summary>
    /// The room exposes its effects as read-only; the cast gives the tests a way to write them and
    /// throws if the fake stores another type.
    /// </summary>
    private static ReactiveDictionary<AreaInformationType, double> Effects(FakeRoom room) => (ReactiveDictionary<AreaInformationType, double>)room.AreaEffects;

    /// <summary>
    /// A minimal room controller whose one job is to record whether the entry exists by the time
    /// Setup is called.
    /// </summary>
    private sealed class BathroomController(IRoomProvider room, RoomControllerServices services) : RoomController(room, services)
    {
        public int SetupsWithEntry { get; private set; }

        protected override void Setup()
        {
            // Counts just the calls that find an entry, so a Setup that came too early shows as a
            // missing count.
            if (OpenAreaManagementPanel != null) SetupsWithEntry++;
        }
    }
}
