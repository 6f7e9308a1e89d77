/*
 * Tests WorldView, the free table sign and the night lights against a shipped Diner layout. The
 * world tests call _fixture.Create and compare what the world hands out with the layout itself, so
 * places and counts are read from there and not copied here. What covers what is judged by
 * DrawOrder, which lists the layer's nodes in drawing order. The light tests go through
 * NightLights, which sets the clock's phase and starts the view, and then move time with the
 * fixture's Tweens.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.GameTime;
using Brasserio.Features.Interactions;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tables;
using Brasserio.Features.WorldView;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;

namespace Brasserio.Tests.Restaurants.WorldView;

public sealed class WorldViewTests
{
    /// <summary>
    /// xUnit builds a new instance for each test and each theory row, so no layer, clock or tween
    /// is carried over.
    /// </summary>
    private readonly WorldViewFixture _fixture = new();

    [Fact]
    public void Tables_of_one_type_get_the_spots_in_creation_order_until_none_is_left()
    {
        var world = _fixture.Create();
        var spots = _fixture.Layout.TableSpots(TableType.Small).ToArray();

        // Each call takes the next free spot, so this uses up as many as the layout has, and the
        // one further call below must throw.
        var tables = spots.Select(_ => world.GetTableView(TableType.Small)).ToArray();

        Assert.Equal(spots.Select(s => s.At), tables.Select(t => t.Position));
        Assert.Equal(spots.Select(s => s.Waypoint), tables.Select(t => t.Waypoint));
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => world.GetTableView(TableType.Small));
        Assert.StartsWith("No free table spot found for table type: Small", error.Message);
    }

    [Fact]
    public void A_spot_shows_bought_as_the_savegame_counts_and_seats_its_guests_at_the_layout_s_anchors()
    {
        var world = _fixture.Create(new Dictionary<TableType, int> { [TableType.Small] = 2 });
        var spot = _fixture.Layout.TableSpots(TableType.Small).First();

        var tables = Enumerable.Range(0, 3).Select(_ => world.GetTableView(TableType.Small)).ToArray();

        // Two bought means that the first two spots handed out are unlocked and the third is not.
        Assert.Equal([true, true, false], tables.Select(t => t.IsUnlocked));
        Assert.Equal(_fixture.Layout.Waypoint(spot.Waypoint).Point!.Anchors.Select(a => a.At), tables[0].Seats);
    }

    [Fact]
    public void Opening_and_closing_the_entrance_swaps_its_signs()
    {
        var world = _fixture.Create();

        // Closing first makes the reopening below a real change that has to swap both sets back.
        world.SetEntranceVisibility(false);
        Assert.All(world.VisibleWhenOpen, n => Assert.False(n.Active));
        Assert.All(world.VisibleWhenClosed, n => Assert.True(n.Active));

        world.SetEntranceVisibility(true);
        Assert.All(world.VisibleWhenOpen, n => Assert.True(n.Active));
        Assert.All(world.VisibleWhenClosed, n => Assert.False(n.Active));
    }

    [Fact]
    public void Areas_have_their_parents_at_their_focus_and_rooms_their_room_views()
    {
        var world = _fixture.Create();
        var kitchen = _fixture.Layout.Area(AreaType.Kitchen)!;

        Assert.Equal(new Vector3(kitchen.Focus, 0), world.GetAreaFocusPoint(AreaType.Kitchen));
        Assert.Equal(new Vector3(kitchen.Focus, 0), ((UiWorldElement)world.GetAreaLocationParent(AreaType.Kitchen)).WorldPosition);
        Assert.Equal(AreaType.Kitchen, world.GetUpgradeableRoomView(AreaType.Kitchen)!.Area);
        // An area may have no room view, so null is a normal answer here, while asking for the
        // focus point of an area the world does not know throws.
        Assert.Null(world.GetUpgradeableRoomView(AreaType.Parking));
        Assert.Throws<KeyNotFoundException>(() => world.GetAreaFocusPoint(AreaType.Entertainment4));
    }

    [Fact]
    public void The_world_hands_out_its_streets_car_park_and_jar_from_the_layout()
    {
        var world = _fixture.Create();

        Assert.Same(_fixture.Layout.LeftStreet, world.LeftStreet);
        Assert.Equal(_fixture.Layout.Points(Interaction.Parking).Count(), world.ParkingView.Spaces.Count);
        Assert.NotNull(world.ParkingView.Barrier);
        Assert.NotNull(world.CollectibleCashView);
    }

    [Fact]
    public void The_rooms_buttons_and_the_free_table_sign_are_drawn_over_the_cash_jar()
    {
        var world = _fixture.Create();
        var order = DrawOrder(_fixture.Layer.Canvas).ToList();

        var jar = order.IndexOf(world.CollectibleCashView.JarImage);
        // IndexOf gives -1 for a node not in the tree, and any listed button would then pass as
        // being over the jar.
        Assert.True(jar >= 0);
        Assert.True(order.IndexOf(world.GetUpgradeableRoomView(AreaType.Lobby)!.OpenAreaManagementPanelView.Root) > jar, "the lobby's button is under the jar");
        Assert.All(world.AllTableViews, t => Assert.True(order.IndexOf(t.OpenAreaManagementPanelView.Root) > jar));
    }

    [Fact]
    public void A_dirty_table_shows_its_crumbs_over_its_button_which_covers_the_table_top()
    {
        var world = _fixture.Create(new Dictionary<TableType, int> { [TableType.Small] = 1 });
        var table = world.GetTableView(TableType.Small);
        table.OpenAreaManagementPanelView.Show(true);

        Assert.False(table.DirtyMarker.Active);
        table.IsDirty = true;

        var order = DrawOrder(_fixture.Layer.Canvas).ToList();
        Assert.True(table.DirtyMarker.Active);
        Assert.True(order.IndexOf(table.DirtyMarker) > order.IndexOf(table.OpenAreaManagementPanelView.OpenButton), "the crumbs are under the button");
        table.IsDirty = false;
        Assert.False(table.DirtyMarker.Active);
    }

    // Depth first, as the tree draws: a later node covers an earlier one.
    private static IEnumerable<UiNode> DrawOrder(UiNode node)
    {
        // Inactive nodes are listed too, so a place in this order does not mean that a node shows;
        // Active has to be checked separately.
        yield return node;
        foreach (var child in node.Children)
            foreach (var descendant in DrawOrder(child)) yield return descendant;
    }

    [Fact]
    public void The_free_table_sign_counts_bought_empty_tables_and_turns_red_at_none()
    {
        // One table of each kind that must not count as free: in use, dirty, and empty but not
        // bought.
        var busy = new WorldViewFixture.Table(TableInteractionState.WaitingForMeal);
        var dirty = new WorldViewFixture.Table(TableInteractionState.Dirty);
        var locked = new WorldViewFixture.Table(TableInteractionState.Empty, unlocked: false);
        var counts = new WorldViewFixture.Counts(new Dictionary<TableType, int>());
        var model = new TableDisplayModel(new WorldViewFixture.Tables(busy, dirty, locked), counts);
        var world = _fixture.Create();
        // The model goes first, so that its counts are in place before the controller starts to
        // show them.
        model.Initialize();
        new TableDisplayController(model, world).Initialize();

        Assert.Equal(("0", world.TableDisplayView.RedColor), (world.TableDisplayView.Text, world.TableDisplayView.Colour));
        // The dirty table is neither free nor occupied, so of the three just the busy one counts.
        Assert.Equal(1, model.OccupiedTables.CurrentValue);

        dirty.Now.Value = TableInteractionState.Empty;
        Assert.Equal(("1", world.TableDisplayView.GreenColor), (world.TableDisplayView.Text, world.TableDisplayView.Colour));

        locked.IsUnlocked = true;
        // Setting IsUnlocked on the fake tells nobody, so the unlock is announced by hand to make
        // the model count again.
        counts.Unlocked.OnNext(TableType.Big);
        Assert.Equal("2", world.TableDisplayView.Text);
    }

    [Theory]
    [InlineData(GameTimePhase.Night, 0f, 1f)]
    [InlineData(GameTimePhase.Dawn, 1f, 0f)]
    public void At_night_the_lights_fade_in_after_the_delay_and_at_dawn_they_fade_out_from_full(GameTimePhase phase, float before, float after)
    {
        var lights = NightLights(new NightVisualsConfig(FadeDuration: 2f, FadeDelay: 0.5f), phase);

        // At 0.4 the delay of 0.5 still holds, at 1.5 the fade is 1.0 into its 2.0, and at 3.0 it
        // is past its end at 2.5. The middle check allows a wide range, so it does not pin down
        // the easing.
        _fixture.Tweens.Tick(0.4);
        Assert.Equal(before, lights.Lights.Alpha, 3);
        _fixture.Tweens.Tick(1.1);
        Assert.InRange(lights.Lights.Alpha, 0.05f, 0.95f);
        _fixture.Tweens.Tick(1.5);
        Assert.Equal(after, lights.Lights.Alpha, 3);
    }

    [Theory]
    [InlineData(GameTimePhase.Morning)]
    [InlineData(GameTimePhase.Midday)]
    [InlineData(GameTimePhase.Afternoon)]
    [InlineData(GameTimePhase.Evening)]
    public void By_day_the_lights_are_off_at_once(GameTimePhase phase)
    {
        var lights = NightLights(new NightVisualsConfig(), GameTimePhase.Night);
        _fixture.Tweens.Tick(10);

        _fixture.GameClock.Now.Value = phase;

        // No tick comes between the phase change and this check, so the zero must be set outright
        // and not reached by a fade.
        Assert.Equal(0f, lights.Lights.Alpha);
        // The count shows that there are lights, and that it is the alpha which hides them.
        Assert.True(lights.Lights.LightCount > 4);
    }

    [Fact]
    public void Lights_at_full_strength_draw_warm_pools_over_the_rooms_and_lamps()
    {
        var lights = NightLights(new NightVisualsConfig(FadeDuration: 0.1f, FadeDelay: 0f), GameTimePhase.Night);
        // With no delay and a fade of 0.1, one tick of 1 brings the lights to full.
        _fixture.Tweens.Tick(1);
        var draw = new Brasserio.Tests.Support.RecordingDrawContext();
        var root = new UiRoot { Children = { _fixture.Layer.Canvas } };

        root.Draw(draw);

        Assert.Contains(draw.Rects, r => r.Colour.R == Palette.LampLight.R && r.Colour.G == Palette.LampLight.G && r.Colour.A > 0);
    }

    private NightLightVisualsView NightLights(NightVisualsConfig config, GameTimePhase phase)
    {
        // The phase is set before Initialize, so the view starts in it. At Dawn that means
        // starting from full light, though no night came before.
        _fixture.GameClock.Now.Value = phase;
        var view = new NightLightVisualsView(_fixture.Layer, new Features.GameCamera.GameCameraView(_fixture.Layer), _fixture.Layout, _fixture.GameClock,
            _fixture.Tweens, config, new Disposer(null, DisposerType.Game));
        view.Initialize();
        return view;
    }
}
