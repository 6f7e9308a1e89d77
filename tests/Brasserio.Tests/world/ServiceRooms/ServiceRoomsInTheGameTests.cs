/*
 * Exercises the kitchen, lobby, cleaning room, generator room, bathroom and tables with the
 * bindings of a fully booted game. The constructor runs the boot until it is in the game and keeps
 * its scope; each test then resolves models from that scope, changes a value and reads the outcome
 * elsewhere. Upgrade values flow into a room's area effects, and levels and locks flow into the
 * shared power balance. The HUD and world tests follow those values on to labels, buttons and
 * bubbles. Expected numbers are mostly relative to a value read first, so they do not depend on
 * the game data.
 */
using Brasserio.Services.LocalAdPlayer;
using Brasserio.Engine.Input;
using Brasserio.Engine.Scenes;
using Brasserio.Features.AreaManagement;
using Brasserio.Features.Bathroom;
using Brasserio.Features.Components.Data;
using Brasserio.Features.CleaningRoom;
using Brasserio.Features.Components;
using Brasserio.Features.Hud;
using Brasserio.Features.InstantClean;
using Brasserio.Features.Kitchen;
using Brasserio.Features.Lobby;
using Brasserio.Features.Panels;
using Brasserio.Features.PowerConsumption;
using Brasserio.Features.PowerRoom;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tables;
using Brasserio.Features.WorldView;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.World.ServiceRooms;

/// <summary>The service rooms and the power balance as the booted Diner builds them.</summary>
public sealed class ServiceRoomsInTheGameTests : IDisposable
{
    /// <summary>
    /// The HUD test searches the texts that were drawn, so the boot runs with draws on.
    /// </summary>
    private readonly BootedGame _boot = new(draws: true);
    private readonly Scope _game;

    public ServiceRoomsInTheGameTests()
    {
        _boot.RunUntilInGame();
        // Keeping the scope is enough because no test here switches restaurant.
        _game = _boot.GameScope;
    }

    public void Dispose() => _boot.Dispose();

    private IPowerConsumptionProvider Power => _game.Resolve<IPowerConsumptionProvider>();

    [Fact]
    public void The_kitchen_income_rises_with_its_combined_value_and_its_time_does_not()
    {
        var kitchen = _game.Resolve<KitchenRoomModel>();
        // Income is proportional to this value, so going from 10 to 12 must multiply it by 1.2,
        // whatever the base income is.
        kitchen.SetValueFromUpgrades(10);
        var income = kitchen.IncomeAmount.CurrentValue;
        var time = kitchen.AreaEffects[AreaInformationType.Time];

        kitchen.SetValueFromUpgrades(12);

        Assert.Equal(income * 1.2, kitchen.IncomeAmount.CurrentValue, 9);
        Assert.Equal(kitchen.IncomeAmount.CurrentValue, kitchen.AreaEffects[AreaInformationType.Cash]);
        Assert.Equal(time, kitchen.AreaEffects[AreaInformationType.Time]);
        // Compares sequences, so the order in which the effects are listed is checked as well as
        // their presence.
        Assert.Equal([AreaInformationType.Cash, AreaInformationType.Time, AreaInformationType.Power, AreaInformationType.Customers],
            kitchen.AreaEffects.Select(e => e.Key));
    }

    [Fact]
    public void Lobby_upgrades_take_their_share_off_the_data_s_welcome_and_a_share_of_one_or_more_leaves_the_minimum()
    {
        var lobby = _game.Resolve<LobbyRoomModel>();
        lobby.SetValueFromUpgrades(0);
        // With no upgrades, this ratio holds whatever else scales the welcome time. Multiplying by
        // it below isolates the share that upgrades take off.
        var factor = lobby.DurationSeconds.CurrentValue / lobby.BaseDurationSeconds;

        // A share of 0.4 leaves 0.6 of the time. A share of 2 would leave minus one times the
        // time, so a lower limit has to keep the result above zero.
        lobby.SetValueFromUpgrades(0.4);
        Assert.Equal(0.6 * lobby.BaseDurationSeconds * factor, lobby.DurationSeconds.CurrentValue, 9);
        lobby.SetValueFromUpgrades(2);
        Assert.True(lobby.DurationSeconds.CurrentValue > 0);

        Assert.Equal([AreaInformationType.Time, AreaInformationType.Power, AreaInformationType.Customers], lobby.AreaEffects.Select(e => e.Key));
        Assert.Equal(lobby.DurationSeconds.CurrentValue, lobby.AreaEffects[AreaInformationType.Time]);
    }

    [Fact]
    public void The_cleaning_room_shows_its_time_power_and_tables_and_never_an_endless_capacity()
    {
        var cleaning = _game.Resolve<CleaningRoomModel>();

        cleaning.SetValueFromUpgrades(3);

        Assert.Equal([AreaInformationType.Time, AreaInformationType.Power, AreaInformationType.Tables], cleaning.AreaEffects.Select(e => e.Key));
        // A table that took no time would make the division endless; the shown figure must remain
        // a finite number.
        Assert.True(double.IsFinite(cleaning.TablesPerShift.CurrentValue));
        Assert.Equal(cleaning.TablesPerShift.CurrentValue, cleaning.AreaEffects[AreaInformationType.Tables]);
    }

    /// <summary>
    /// The fraction is dropped, not rounded: 12.7 gives 12, 9.99 gives 9 and 0.5 gives no capacity.
    /// </summary>
    [Theory]
    [InlineData(12.7, 12)]
    [InlineData(9.99, 9)]
    [InlineData(0.5, 0)]
    public void The_generator_room_sets_the_capacity_in_whole_units_and_shows_it_as_its_one_effect(double value, int capacity)
    {
        var room = _game.Resolve<PowerRoomModel>();

        room.SetValueFromUpgrades(value);

        Assert.Equal(capacity, Power.MaxPowerConsumption.CurrentValue);
        Assert.Equal([new KeyValuePair<AreaInformationType, double>(AreaInformationType.Power, capacity)], room.AreaEffects);
    }

    [Fact]
    public void Locked_rooms_and_tables_draw_nothing_whatever_their_levels_and_count_in_full_once_bought()
    {
        // The draw before any change is the baseline, so the steps below count only what this test
        // adds.
        var start = Power.PowerConsumption.CurrentValue;
        var bathroom = _game.Resolve<BathroomRoomModel>();
        Assert.False(bathroom.IsUnlocked.CurrentValue);
        // Needs a table that is still locked; First throws if the Diner has none.
        var table = _game.Resolve<ITableCollectionProvider>().All.First(t => !t.IsUnlocked.CurrentValue);
        var component = bathroom.FindById(1);
        // The first level that draws power, and the next level that draws more.
        var (one, two) = (LevelDrawing(component, 1), LevelDrawing(component, 2));

        // Both components now stand at a level worth one unit, but their owners are locked, so the
        // total must not move.
        Level(component, one);
        Level(table.FindById(1), one);
        Assert.Equal(start, Power.PowerConsumption.CurrentValue);

        // Buying the room adds its one unit and buying the table adds another. Raising the table's
        // component from one unit to two then adds only the difference, which makes three above
        // the baseline.
        bathroom.SetIsUnlocked(true);
        Assert.Equal(start + 1, Power.PowerConsumption.CurrentValue);
        table.SetIsUnlocked(true);
        Assert.Equal(start + 2, Power.PowerConsumption.CurrentValue);
        Level(table.FindById(1), two);
        Assert.Equal(start + 3, Power.PowerConsumption.CurrentValue);
    }

    [Fact]
    public void The_HUD_shows_the_draw_against_the_capacity()
    {
        _game.Resolve<PowerRoomModel>().SetValueFromUpgrades(7);
        var label = _game.Resolve<HudView>().PowerConsumptionView.PowerText;

        // Waits for the label first and then for the drawn text, since the display follows the
        // model as the game runs and not at the moment of the call.
        _boot.RunUntil(() => label.Text == LocalizationService.PowerOutOfMaxConsumption(Power.PowerConsumption.CurrentValue, 7));
        _boot.RunUntil(() => _boot.Draw.Texts.Any(t => t.Text.Contains($"{Power.PowerConsumption.CurrentValue}/7")));
    }

    [Fact]
    public void The_power_button_shows_once_the_power_room_is_bought_and_no_tutorial_hides_it_and_opens_its_panel()
    {
        var view = _game.Resolve<HudView>().PowerConsumptionView;
        var requests = new List<Unit>();
        // Subscribes before the click, so the request is not missed.
        _game.Resolve<IOpenPanelService>().ObservePanelOpen<AreaManagementPanelView>().Subscribe(requests.Add);
        Assert.False(view.IsOpenButtonActive);

        _game.Resolve<PowerRoomModel>().SetIsUnlocked(true);
        Assert.True(view.IsOpenButtonActive);
        // Hiding wins over the bought room, and showing again brings the button back: it needs
        // both the unlocked room and the permission.
        _game.Resolve<IPowerConsumptionViewModifier>().SetShowOpenAreaButton(false);
        Assert.False(view.IsOpenButtonActive);
        _game.Resolve<IPowerConsumptionViewModifier>().SetShowOpenAreaButton(true);

        ((IPointerHandler)view.OpenButton).OnPointerClick(new PointerEvent(default, default, default));

        // Exactly one request arrived, so neither buying the room nor toggling the button opened
        // the panel.
        Assert.Single(requests);
        Assert.Equal(AreaType.Power, _game.Resolve<IAreaManagementPanelProvider>().AreaType.CurrentValue);
    }

    // The bubbles over the tables are the only way to the instant clean's offer.
    [Fact]
    public void A_dirty_table_offers_the_instant_clean_on_its_own_bubble_in_the_world()
    {
        var tables = _game.Resolve<ITableCollectionProvider>();
        var bubbles = ((WorldView)_game.Resolve<IWorldView>()).AllTableViews.Select(v => v.InstantCleanBubbleView).ToArray();
        Assert.All(bubbles, Assert.NotNull);

        // The video that pays for it is loaded a moment after the start.
        _boot.Pump.RunSeconds(LocalAdPlayer.LoadDelay.TotalSeconds + 0.1);
        // Dirties the table through its interaction model, the same object the service works with.
        tables.InteractionsByType[tables.All[0]].SetDirty();

        Assert.True(_game.Resolve<IInstantCleanProvider>().IsAvailable.CurrentValue, "the open Diner offers the instant clean for a dirty table");
        // Relies on the table views standing in the same order as tables.All, so that bubble 0
        // belongs to the table dirtied above.
        Assert.True(bubbles[0]!.IsVisible);
        Assert.All(bubbles.Skip(1), b => Assert.False(b!.IsVisible));
    }

    // Every kind of room and table draws power at the same levels.
    private int LevelDrawing(IUpgradeableComponentModifier component, int power)
    {
        var data = _game.Resolve<IBathroomData>();
        // Tries level 0 up to and including the maximum, hence the plus one, and takes the lowest
        // level with exactly this draw. First throws if no level has it.
        return Enumerable.Range(0, data.GetMaxLevel(component.ComponentId) + 1).First(l => data.GetPowerConsumption(component.ComponentId, l) == power);
    }

    /// <summary>
    /// Sets the level directly through the debug interface and not through TryUpgrade, so tests
    /// need no cash.
    /// </summary>
    private static void Level(IUpgradeableComponentModifier component, int level) => ((IDebugUpgradeModifier)component).SetLevel(level);
}
