/*
 * Checks the managers' characters in a booted game: where they wander once assigned to a room,
 * what their overlay shows and opens, and when the office manager gives way to the avatar. The
 * constructor adds one copy of PreparedPeter, and the tests then move him in and out of rooms
 * through the assignment slots. The spawner reacts to the slots, so tests read the outcome from
 * its actors and from the overlay that belongs to Peter's actor. Arrival takes walking time, so it
 * is awaited with RunUntil, while stops are checked at once.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.ActorDataComponents;
using Brasserio.Features.Actors;
using Brasserio.Features.AreaManagement;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Customization;
using Brasserio.Features.Interactions;
using Brasserio.Features.Managers;
using Brasserio.Features.Pathfinding;
using Brasserio.Features.Rooms;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Packages.Injection;
using Brasserio.Features.WorldView;
using Brasserio.Tests.Ui.Hud;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Actors.Actors;

/// <summary>The managers' characters in the booted Diner: where they wander, their overlay, and the office manager.</summary>
[StartsEarly]
public sealed class ManagerActorsTests : IDisposable
{
    private readonly BootedGame _boot = new();
    private readonly Scope _game;
    private readonly AssignableManagerSpawner _spawner;
    private readonly IManagerAssignmentCollectionModifier _slots;
    private readonly IManagerFacade _peter;

    public ManagerActorsTests()
    {
        _boot.RunUntilInGame();
        _game = _boot.GameScope;
        _spawner = _game.Resolve<AssignableManagerSpawner>();
        _slots = _game.Resolve<IManagerAssignmentCollectionModifier>();
        _peter = _game.Resolve<IManagerCollectionProvider>()[ManagerId.PreparedPeter];
        _peter.GameItem.AddAmount(1);
    }

    public void Dispose() => _boot.Dispose();

    private ActorItem Peter => _spawner.Managers[ManagerId.PreparedPeter];
    /// <summary>
    /// The view is found by its name, the template name and the id of Peter's interaction token
    /// joined by an underscore. Single throws if no view or more than one has that name.
    /// </summary>
    private ManagerActorView PeterOverlay => _game.Resolve<WorldActorsView>().Actors
        .Single(v => v.Name == ActorView.TemplateName + "_" + Peter.ActorStateProvider.InteractionToken.Id).ManagerActorView!;

    /// <summary>
    /// Both conditions are needed: of the four combinations just true with true shows the bubble.
    /// </summary>
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(false, false, false)]
    public void The_bubble_offers_the_ability_only_while_it_can_start_and_guests_can_come(bool canActivate, bool canReceiveGuests, bool shown) =>
        Assert.Equal(shown, ManagerActorController.ShowsBubble(canActivate, canReceiveGuests));

    [Fact]
    public void An_assigned_manager_wanders_in_its_room_and_its_bubble_goes_once_the_ability_runs()
    {
        _slots.Assign(ManagerId.PreparedPeter, AreaType.Dining);
        // Waits for arrival at a wander place. While Peter has no waypoint the chain yields null,
        // which does not match, and the wait goes on.
        _boot.RunUntil(() => Peter.ActorStateProvider.CurrentWaypoint.CurrentValue?.InteractionPoint?.Interaction == Interaction.ManagerWander, 3000);

        Assert.True(Peter.BehaviourTreeModel.IsActive.CurrentValue);
        Assert.Equal(AreaType.Dining, Peter.ActorStateProvider.Get<IAreaDataComponent>().CurrentArea);
        // The line above checks the room the actor was given, this one the room of the place it
        // reached; a wrong choice of place would fail here alone.
        Assert.Equal(AreaType.Dining, Peter.ActorStateProvider.CurrentWaypoint.CurrentValue?.InteractionPoint?.Area);
        Assert.True(PeterOverlay.IsBubbleShown);

        // No frame is pumped by the test between the tap and the checks, which expect the effect
        // running and the overlay already switched over.
        HudTests.Tap(_boot, PeterOverlay.ActivateButton);
        Assert.True(_peter.ActiveEffect.IsActive.CurrentValue);
        Assert.False(PeterOverlay.IsBubbleShown);
        Assert.True(PeterOverlay.IsPlayingEffect);
    }

    [Fact]
    public void Unassigning_hides_the_manager_at_the_staff_entry_and_a_new_room_restarts_its_wander_there()
    {
        _slots.Assign(ManagerId.PreparedPeter, AreaType.Dining);
        // Two seconds of wandering come first, so that taking Peter out interrupts a tree that has
        // begun.
        _boot.Pump.RunSeconds(2);

        _slots.UnAssign(ManagerId.PreparedPeter);
        var entry = _game.Resolve<IWaypointSelectionProvider>().FindFreeWaypoint(WorldLocation.StaffEntryWorld)!;
        Assert.False(Peter.BehaviourTreeModel.IsActive.CurrentValue);
        Assert.Null(Peter.ActorStateProvider.CurrentWaypoint.CurrentValue);
        // Peter stands at the entry but holds no waypoint, so the positions are compared and not
        // the waypoints.
        Assert.Equal(entry.Position, Peter.ActorStateProvider.CurrentPosition.CurrentValue);

        _slots.Assign(ManagerId.PreparedPeter, AreaType.Kitchen);
        _boot.RunUntil(() => Peter.ActorStateProvider.CurrentWaypoint.CurrentValue?.InteractionPoint?.Interaction == Interaction.ManagerWander, 3000);
        Assert.True(Peter.BehaviourTreeModel.IsActive.CurrentValue);
        // The room differs from the first one, so a wander that went on with the old room would
        // fail here.
        Assert.Equal(AreaType.Kitchen, Peter.ActorStateProvider.CurrentWaypoint.CurrentValue?.InteractionPoint?.Area);
    }

    [Fact]
    public void A_manager_keeps_wandering_until_it_is_taken_out_of_its_room()
    {
        _slots.Assign(ManagerId.PreparedPeter, AreaType.Dining);
        var places = new HashSet<IWaypoint>();
        for (var second = 0; second < 60; second++)
        {
            _boot.Pump.RunSeconds(1);
            // Samples once a second and skips moments without a waypoint. The set drops repeats,
            // so a count above one means at least two different places in the minute.
            if (Peter.ActorStateProvider.CurrentWaypoint.CurrentValue is { } at) places.Add(at);
        }

        Assert.True(Peter.BehaviourTreeModel.IsActive.CurrentValue);
        Assert.True(places.Count > 1);
    }

    [Fact]
    public void A_manager_taken_out_on_its_way_to_a_place_leaves_that_place_to_the_next_manager_of_the_room()
    {
        var henry = _game.Resolve<IManagerCollectionProvider>()[ManagerId.HenryJr];
        henry.GameItem.AddAmount(1);
        // The kitchen has a single place to wander to; Peter is still walking there when he is taken out.
        _slots.Assign(ManagerId.PreparedPeter, AreaType.Kitchen);
        _boot.Pump.RunSeconds(0.5);
        // Guards the setup: had Peter already arrived, the test would no longer cover a place that
        // is taken but not reached.
        Assert.NotEqual(Interaction.ManagerWander, Peter.ActorStateProvider.CurrentWaypoint.CurrentValue?.InteractionPoint?.Interaction);
        _slots.UnAssign(ManagerId.PreparedPeter);

        _slots.Assign(ManagerId.HenryJr, AreaType.Kitchen);
        var henryActor = _spawner.Managers[ManagerId.HenryJr];
        // A place still held for Peter would leave Henry with nowhere to go in the kitchen, and
        // this wait would run out.
        _boot.RunUntil(() => henryActor.ActorStateProvider.CurrentWaypoint.CurrentValue?.InteractionPoint?.Interaction == Interaction.ManagerWander, 3000);

        Assert.True(henryActor.BehaviourTreeModel.IsActive.CurrentValue);
        Assert.Equal(AreaType.Kitchen, henryActor.ActorStateProvider.CurrentWaypoint.CurrentValue?.InteractionPoint?.Area);
    }

    [Fact]
    public void Handing_a_slot_from_one_manager_to_another_without_a_change_of_state_moves_nobody()
    {
        _slots.Assign(ManagerId.PreparedPeter, AreaType.Dining);
        _boot.Pump.Step();
        // The slot is changed directly instead of through the collection. It is occupied before
        // and after, so its state stays the same although the manager differs.
        var slot = (IManagerAssignmentModifier)_slots[AreaType.Dining];

        slot.Assign(ManagerId.HenryJr);

        Assert.True(Peter.BehaviourTreeModel.IsActive.CurrentValue);
        // Henry has an actor in Managers although this test adds no copy of him; it just stays
        // inactive.
        Assert.False(_spawner.Managers[ManagerId.HenryJr].BehaviourTreeModel.IsActive.CurrentValue);
    }

    [Theory]
    [InlineData(AreaType.Dining)]
    [InlineData(AreaType.Kitchen)]
    public void The_open_button_brings_up_the_managers_room_on_its_managers_tab(AreaType area)
    {
        // Two different rooms are tried, so a button that opened one fixed room would fail one of
        // the rows.
        _slots.Assign(ManagerId.PreparedPeter, area);
        _boot.Pump.RunSeconds(2);

        HudTests.Tap(_boot, PeterOverlay.OpenManagerButton);

        var panel = _game.Resolve<IAreaManagementPanelProvider>();
        Assert.True(panel.IsOpen.CurrentValue);
        Assert.Equal(area, panel.AreaType.CurrentValue);
        Assert.Equal(AreaManagementTabType.Managers, _game.Resolve<IAreaManagementTabSelectionProvider>().SelectedCategory.CurrentValue);
    }

    [Fact]
    public void The_office_manager_leaves_for_good_once_the_avatar_customization_was_opened()
    {
        var office = _game.Resolve<OfficeManagerSpawner>();
        _boot.Pump.RunSeconds(2);
        // Shows that the office manager was at work first; without this the check after the
        // opening would prove nothing.
        Assert.True(office.Behaviour.IsActive.CurrentValue);

        _game.Resolve<ICustomizationModifier>().SetHasOpenedPanelOnce(true);
        Assert.False(office.Behaviour.IsActive.CurrentValue);

        _boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<ISavegameScheduler>().SaveAll();
        _boot.Scenes.ReloadSavegame();
        _boot.RunThroughReload();
        // The reload makes a new scope while _game keeps the old one, so the office manager has to
        // be resolved from here.
        var reloaded = _boot.GameScope;
        // The same two seconds in which it started in the first game, so a wrong return would have
        // time to show.
        _boot.Pump.RunSeconds(2);
        Assert.False(reloaded.Resolve<OfficeManagerSpawner>().Behaviour.IsActive.CurrentValue);
    }
}
