/*
 * Checks how managers are put into rooms and taken out, and how that is saved. An assignment lives
 * in two places that must agree: the room's slot with its save record, and the manager's facade
 * with its IsAssigned and AssignedArea. Most tests call Assign or UnAssign on the rig and then
 * compare both sides. Tests about loading first call Reload, which swaps the rig for one built
 * from given save records.
 */
using Brasserio.Features.Managers;
using Brasserio.Features.Managers.Persistence;
using Brasserio.Features.Rooms;
using Brasserio.Features.Rooms.Persistence;
using Brasserio.Packages.Logging;
using R3;

namespace Brasserio.Tests.Managers.Managers;

public sealed class ManagerAssignmentTests : IDisposable
{
    private const ManagerId M = ManagerId.PreparedPeter;
    private const ManagerId N = ManagerId.TonySmart;
    private ManagerAbilitiesRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Looks the record up in the current rig on each call, so it also works after Reload. Single
    /// makes the test fail if an area has no record or more than one.
    /// </summary>
    private ManagerAssignmentSavegame Record(AreaType area) => _rig.RoomRecords.Single(r => r.AreaType == area).ManagerAssignmentSavegame;

    /// <summary>
    /// Builds one room record per rig area and fills in the slots given; the other rooms keep the
    /// assignment record a new RoomSavegame starts with. The old rig is disposed first, and
    /// anything a test took from it earlier is stale afterwards.
    /// </summary>
    private void Reload(params (AreaType Area, ManagerId Id, ManagerAssignmentState State)[] slots)
    {
        _rig.Dispose();
        _rig = new ManagerAbilitiesRig(rooms: ManagerAbilitiesRig.Rooms.Select(area =>
        {
            var room = new RoomSavegame { AreaType = area };
            foreach (var slot in slots.Where(s => s.Area == area))
                room.ManagerAssignmentSavegame = new ManagerAssignmentSavegame { ManagerId = slot.Id, AssignmentState = slot.State };
            return room;
        }));
    }

    [Fact]
    public void A_new_restaurant_has_every_slot_empty_and_no_manager_assigned()
    {
        Assert.Equal(ManagerAbilitiesRig.Rooms, _rig.Assignments.All.Select(s => s.AreaType));
        Assert.All(_rig.Assignments.All, slot => Assert.Equal(ManagerAssignmentState.None, slot.State.CurrentValue));
        Assert.All(_rig.Facades.All, facade => Assert.False(facade.IsAssigned.CurrentValue));
    }

    [Fact]
    public void A_saved_assignment_is_applied_to_the_facade_on_load()
    {
        Reload((AreaType.Kitchen, M, ManagerAssignmentState.Assigned));

        Assert.True(_rig[M].IsAssigned.CurrentValue);
        Assert.Equal(AreaType.Kitchen, _rig[M].AssignedArea.CurrentValue);
        Assert.Same(_rig[M], _rig.Assignments[AreaType.Kitchen].Manager.CurrentValue.Single());
    }

    [Fact]
    public void Unassigning_a_room_keeps_the_manager_id_and_the_area_it_left()
    {
        _rig.Assignments.Assign(M, AreaType.Kitchen);

        _rig.Assignments.UnAssign(AreaType.Kitchen);

        // An empty slot is recognised by its state, not by its id: the record goes on naming M
        // while the state is None. Code that reads the id alone would take the room for occupied.
        Assert.Equal((M, ManagerAssignmentState.None), (Record(AreaType.Kitchen).ManagerId, Record(AreaType.Kitchen).AssignmentState));
        Assert.False(_rig[M].IsAssigned.CurrentValue);
        Assert.Equal(AreaType.Kitchen, _rig[M].AssignedArea.CurrentValue);
        Assert.True(_rig.Assignments[AreaType.Kitchen].Manager.CurrentValue.IsNotPresent);
    }

    [Fact]
    public void Moving_a_manager_into_an_occupied_room_empties_both_slots_before_it_is_placed()
    {
        _rig.Assignments.Assign(M, AreaType.Dining);
        _rig.Assignments.Assign(N, AreaType.Kitchen);
        var seen = new List<string>();
        // Subscribing to a reactive property delivers its current value at once, and Skip(1) drops
        // that, so the list holds just the changes made by the next Assign.
        foreach (var slot in _rig.Assignments.All)
            slot.State.Skip(1).Subscribe(state => seen.Add($"{slot.AreaType} {state} {slot.ManagerId.CurrentValue}"));

        _rig.Assignments.Assign(M, AreaType.Kitchen);

        // The order matters: M leaves Dining, N leaves Kitchen, and only then is M placed. At no
        // step does a listener see M in two rooms or two managers in the kitchen.
        Assert.Equal(new[] { "Dining None PreparedPeter", "Kitchen None TonySmart", "Kitchen Assigned PreparedPeter" }, seen);
        Assert.Equal((M, ManagerAssignmentState.None), (Record(AreaType.Dining).ManagerId, Record(AreaType.Dining).AssignmentState));
        Assert.Equal((M, ManagerAssignmentState.Assigned), (Record(AreaType.Kitchen).ManagerId, Record(AreaType.Kitchen).AssignmentState));
        Assert.False(_rig[N].IsAssigned.CurrentValue);
        Assert.Equal((true, AreaType.Kitchen), (_rig[M].IsAssigned.CurrentValue, _rig[M].AssignedArea.CurrentValue));
    }

    [Fact]
    public void Assigning_a_manager_to_its_own_room_passes_through_unassigned_and_ends_its_running_ability()
    {
        _rig.Assignments.Assign(M, AreaType.Kitchen);
        _rig[M].ActiveEffect.Activate();

        _rig.Assignments.Assign(M, AreaType.Kitchen);

        // Being assigned again at the end is not enough to show the detour; the cooldown is,
        // because leaving a room is what ends a running ability.
        Assert.True(_rig[M].IsAssigned.CurrentValue);
        Assert.True(_rig[M].ActiveEffect.IsInCooldown.CurrentValue);
    }

    [Fact]
    public void Unassigning_a_manager_in_no_room_changes_nothing_even_where_old_slots_name_it()
    {
        _rig.Assignments.Assign(M, AreaType.Dining);
        _rig.Assignments.UnAssign(AreaType.Dining);
        _rig.Assignments.Assign(N, AreaType.Kitchen);

        // M is in no room, but the dining record still names it from before. The call has to go by
        // the assignment, not by a search for the id.
        _rig.Assignments.UnAssign(M);

        Assert.Equal((M, ManagerAssignmentState.None), (Record(AreaType.Dining).ManagerId, Record(AreaType.Dining).AssignmentState));
        Assert.Equal(ManagerAssignmentState.Assigned, Record(AreaType.Kitchen).AssignmentState);
        Assert.True(_rig[N].IsAssigned.CurrentValue);
    }

    [Fact]
    public void Leaving_a_room_ends_a_running_ability_but_a_manager_in_no_room_keeps_its_ability_untouched()
    {
        _rig.Assignments.Assign(M, AreaType.Kitchen);
        _rig[M].ActiveEffect.Activate();
        _rig[N].ActiveEffect.Activate();

        _rig.Assignments.UnAssign(M);
        // N was never assigned, so setting it to unassigned is no change and must not end its
        // ability, unlike M, which really leaves the kitchen.
        _rig[N].SetAssignmentState(false, AreaType.Dining);

        Assert.True(_rig[M].ActiveEffect.IsInCooldown.CurrentValue);
        Assert.True(_rig[N].ActiveEffect.IsActive.CurrentValue);
    }

    [Fact]
    public void A_slot_assigned_to_a_manager_the_game_does_not_have_is_emptied_on_load_and_logged()
    {
        Reload((AreaType.Kitchen, (ManagerId)99, ManagerAssignmentState.Assigned), (AreaType.Dining, M, ManagerAssignmentState.Assigned));

        // The unknown id 99 stays in the record and just the state is reset. The valid dining slot
        // beside it is still loaded, so one bad record does not cost the others.
        Assert.Equal(((ManagerId)99, ManagerAssignmentState.None), (Record(AreaType.Kitchen).ManagerId, Record(AreaType.Kitchen).AssignmentState));
        Assert.True(_rig.Assignments[AreaType.Kitchen].Manager.CurrentValue.IsNotPresent);
        Assert.True(_rig[M].IsAssigned.CurrentValue);
        var warning = Assert.Single(_rig.Logger.Entries, e => e.Level == LogLevel.Warning);
        Assert.Contains("emptied", warning.Message);
    }

    [Fact]
    public void A_room_without_a_record_is_a_missing_key()
    {
        Assert.Throws<KeyNotFoundException>(() => _rig.Assignments[AreaType.Bathroom]);
        Assert.Throws<KeyNotFoundException>(() => _rig.Assignments.Assign(M, AreaType.Bathroom));
        // The failed Assign must leave no half-done state: M stays unassigned although the call
        // threw.
        Assert.False(_rig[M].IsAssigned.CurrentValue);
    }
}
