/*
 * Bundles the fakes and the single record that a room model of a chosen area needs, for tests of
 * concrete rooms. A test calls Persist with component levels, then passes its result and the rig's
 * other properties to the room.
 */
using Brasserio.Features.Components;
using Brasserio.Features.Components.Persistence;
using Brasserio.Features.Rooms;
using Brasserio.Features.Rooms.Persistence;
using Brasserio.Tests.Upgrades.Components;
using static Brasserio.Tests.World.Rooms.RoomParts;

namespace Brasserio.Tests.World.Rooms;

/// <summary>What a room model of one area is made with: its record at the given component levels, an open purchase and ample power.</summary>
public sealed class RoomRig(AreaType area) : IDisposable
{
    public ComponentFixture Components { get; } = new(cash: 1_000_000);
    public RoomSavegame Record { get; } = new() { AreaType = area };
    public Unlock Unlock { get; } = new();
    public Gate Power { get; } = new();
    public RecordingMilestones Milestones { get; } = new();
    /// <summary>
    /// A new wrapper on each read, but always around the same Unlock, so its state and purchase
    /// count are shared.
    /// </summary>
    public Unlocks Unlocks => new(Unlock);
    public UpgradeableComponentsBuilder Builder => new(Components.Rooms, Components.Tables, Components.Economy.Logger);

    public Records Persist(params (int Id, int Level)[] components)
    {
        // Replaces all earlier levels, so call this before the room is built; with no arguments
        // the list is empty.
        Record.AllUpgradeableComponentSavegames = components.Select(c => new UpgradeableComponentSavegame { ComponentId = c.Id, Level = c.Level }).ToList();
        var persistence = new RoomPersistence(Record);
        // Ties the purchase to this record, so unlocking the room shows up in Record.IsUnlocked.
        Unlock.Persistence = persistence;
        return new Records(persistence);
    }

    public void Dispose() => Components.Dispose();
}
