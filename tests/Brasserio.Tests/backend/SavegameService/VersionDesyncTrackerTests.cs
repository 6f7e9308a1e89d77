/*
 * Checks how upload markers are opened, closed, reported and stored by a VersionDesyncTracker and
 * its VersionSyncStorage. Each call of Run stands for one start of the game: it builds a new
 * store, storage and tracker over the same folder, so what passes from one run to the next goes
 * through the stored preferences. Events of all runs in a test collect in one list, which shows
 * whether a marker is reported twice.
 */
using System.Text.Json;
using Brasserio.Engine.Preferences;
using Brasserio.Services.Brindle.VersionDesync;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Backend.Brindle;

/// <summary>The upload markers in a real preference store, across "runs" of the game.</summary>
public sealed class VersionDesyncTrackerTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly List<SavegameVersionDesyncEvent> _events = [];

    public void Dispose() => _folder.Dispose();

    private (VersionDesyncTracker Tracker, VersionSyncStorage Storage, KeyValueStore Prefs) Run()
    {
        var prefs = new KeyValueStore(_folder.Folder, new RecordingLogger());
        var storage = new VersionSyncStorage(prefs);
        var source = new SavegameVersionDesyncEventSource();
        // Subscribed before the tracker is built, because markers left by an earlier run are
        // reported while it is being constructed.
        source.OnEvent.Subscribe(e => _events.Add(e));
        return (new VersionDesyncTracker(storage, source), storage, prefs);
    }

    [Fact]
    public void An_upload_that_ended_leaves_no_marker_and_no_event()
    {
        var (tracker, storage, _) = Run();

        tracker.OnStartCall("/players/x/savegame/5");
        tracker.OnEndCall("/players/x/savegame/5");

        Assert.Empty(storage.CallPairs);
        Assert.Equal((1, 1), (storage.TotalStartCount, storage.TotalEndCount));
        Assert.Empty(_events);
    }

    [Fact]
    public void An_upload_cut_off_by_the_end_of_the_game_is_reported_once_at_the_next_start()
    {
        Run().Tracker.OnStartCall("/players/x/savegame/5");

        var (tracker, storage, prefs) = Run();
        tracker.OnStartCall("/players/x/savegame/6");
        tracker.OnEndCall("/players/x/savegame/6");
        // A third start with the marker of version 5 still open. It must add no event, since the
        // second start already reported it.
        Run();

        var reported = Assert.Single(_events);
        // The counts are those at the second start: one upload started, none ended. Version 6 was
        // not yet sent.
        Assert.Equal(new SavegameVersionDesyncEvent(1, 0, "KEY: /players/x/savegame/5 | VAL: START_0"), reported);
        Assert.Equal([new("/players/x/savegame/5", "START_0")], storage.CallPairs);
        Assert.StartsWith("{\"CallPairs\":{\"/players/x/savegame/5\":\"START_0\"},\"TotalStartCount\":2,\"TotalEndCount\":1",
            prefs.GetString(VersionSyncStorage.StorageKey));
    }

    [Fact]
    public void An_end_without_a_start_is_reported_at_once()
    {
        var (tracker, _, _) = Run();

        tracker.OnEndCall("/players/x/savegame");

        // An unmatched end is stored the other way round from a start: the END_ label is the key
        // and the path is the value.
        Assert.Equal([new SavegameVersionDesyncEvent(0, 1, "KEY: END_0 | VAL: /players/x/savegame")], _events);
    }

    [Fact]
    public void The_store_keeps_only_the_newest_open_markers()
    {
        var (tracker, storage, _) = Run();

        for (var version = 0; version < VersionSyncStorage.MaxOpenMarkers + 5; version++) tracker.OnStartCall("/players/x/savegame/" + version);
        tracker.OnEndCall("/players/x/savegame");

        Assert.Equal(VersionSyncStorage.MaxOpenMarkers, storage.CallPairs.Count);
        // The 25 starts and one unmatched end make 26 markers, and the limit of 20 drops the six
        // oldest, versions 0 to 5. Versions 6 to 24 and the end remain.
        Assert.Equal("/players/x/savegame/6", storage.CallPairs[0].Key);
        Assert.Equal("END_25", storage.CallPairs[^1].Key);
    }

    [Fact]
    public void The_stored_record_reads_and_writes_as_the_reflection_serializer_does()
    {
        var (tracker, _, prefs) = Run();
        for (var version = 0; version < 3; version++) tracker.OnStartCall("/players/x/savegame/" + version);
        tracker.OnEndCall("/players/x/savegame/1");
        // Starting again with versions 0 and 2 open is what reports them, so the record checked
        // below has a filled Reported list.
        Run();

        // Records stored by older builds went through the reflection serializer with fields included.
        var reflection = new JsonSerializerOptions { IncludeFields = true };
        var stored = prefs.GetString(VersionSyncStorage.StorageKey);
        var record = JsonSerializer.Deserialize<VersionSyncStorage.Persistence>(stored, reflection)!;
        Assert.Equal(["/players/x/savegame/0", "/players/x/savegame/2"], record.Reported);
        // Compares the text itself, so a change in member order or formatting fails even if the
        // values still read back.
        Assert.Equal(JsonSerializer.Serialize(record, reflection), stored);
        Assert.Equal(record.CallPairs.ToArray(), Run().Storage.CallPairs);
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("{\"TotalStartCount\":3}")]
    [InlineData("null")]
    public void A_record_that_cannot_be_read_starts_over_without_an_event(string stored)
    {
        var prefs = new KeyValueStore(_folder.Folder, new RecordingLogger());
        prefs.SetString(VersionSyncStorage.StorageKey, stored);
        // Run opens a store of its own over the folder, so the broken record has to be written out
        // first.
        prefs.Save();

        var (_, storage, _) = Run();

        Assert.Empty(storage.CallPairs);
        Assert.Empty(_events);
    }
}
