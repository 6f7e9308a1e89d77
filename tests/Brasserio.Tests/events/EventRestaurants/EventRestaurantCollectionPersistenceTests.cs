/*
 * Tests the stored collection of event restaurants over a real savegame scope: which event is
 * current, what adding one does, what is pruned and what survives a save. A test either writes a
 * prepared savegame and then calls Collection, which builds the scope and loads it, or starts from
 * a fresh scope and adds events. Event times are given in hours from the rig's clock. Most checks
 * compare the persistence with the savegame data beneath it, since the two must stay in step.
 */
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.EventRestaurants.Persistence;
using Brasserio.Features.Restaurants;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Features.SavegameSystem.Storage;
using Brasserio.Packages.Injection;
using Brasserio.Tests.App.SavegameSystem.Installation;
using Brasserio.Tests.Events.EventStates;
using R3;

namespace Brasserio.Tests.Events.EventRestaurants;

public sealed class EventRestaurantCollectionPersistenceTests : IDisposable
{
    private readonly SavegameScopesRig _rig = new();
    private DateTime Now => _rig.Clock.GetUtcNow().UtcDateTime;

    public void Dispose() => _rig.Dispose();

    // Each stored event as "id:announce/start/end" in hours from now; the current one's id (-1 the placeholder).
    [Theory]
    [InlineData("", -1)]
    [InlineData("4:-2/-1/5", 4)]
    [InlineData("4:-30/-24/5 8:-1/2/9", 4)]
    [InlineData("4:-30/-24/5 8:-3/-2/9", 8)]
    [InlineData("4:-3/-2/5 8:-3/-2/9", 4)]
    [InlineData("4:-30/-24/-1", -1)]
    [InlineData("4:-30/-24/-1 8:-1/2/9", 8)]
    [InlineData("8:-1/2/9 9:-2/3/9", 9)]
    [InlineData("8:1/2/9", -1)]
    public void The_current_event_is_the_latest_running_else_the_latest_announced(string stored, int current)
    {
        // Running beats announced, so in the third row 4 wins although 8 starts later. Among
        // equals the later start decides: 9 starts at 3 and beats 8 at 2, though 9 was announced
        // earlier. With equal starts the one stored first stays, as 4 does in the fifth row.
        var savegame = NewSavegame();
        foreach (var (id, announce, start, end) in StoredEventHours.Parse(stored))
            savegame.Data.EventRestaurantCollectionSavegame.EventRestaurantSavegames.Add(Record(id, announce, start, end));
        // Must come before Collection, which builds the scope from what has been written.
        _rig.WriteMain(savegame);

        var persistence = Collection();

        Assert.Equal(current, persistence.Current.CurrentValue.MetaPersistence.Id);
    }

    [Fact]
    public void The_placeholder_stands_at_the_end_of_time_is_seen_and_is_never_stored()
    {
        _rig.BuildSavegameScope();
        var placeholder = Collection().Current.CurrentValue;

        Assert.Equal((-1, DateTime.MaxValue, DateTime.MaxValue, true),
            (placeholder.MetaPersistence.Id, placeholder.MetaPersistence.AnnounceAtUtc, placeholder.MetaPersistence.EndAtUtc,
                placeholder.MetaPersistence.HasSeenEventEndedPopup.Value));
        Assert.Equal(RestaurantId.Event, placeholder.RestaurantPersistence.RestaurantId);
        Assert.Empty(_rig.Resolve<Savegame>().Data.EventRestaurantCollectionSavegame.EventRestaurantSavegames);
    }

    [Fact]
    public void An_added_event_is_stored_whole_and_told_even_when_the_current_event_stays()
    {
        _rig.BuildSavegameScope();
        var persistence = Collection();
        var heard = new List<int>();
        // Subscribing delivers the present value at once, which is the leading -1 in the list
        // below.
        persistence.Current.Subscribe(p => heard.Add(p.MetaPersistence.Id));

        Assert.True(persistence.TryAdd(Dto(5, -1, 1, 48)));
        // Event 6 is announced in 24 h, so 5 stays current. It is told a second time all the same,
        // hence 5 twice in the list.
        Assert.True(persistence.TryAdd(Dto(6, 24, 48, 96)));

        Assert.Equal([-1, 5, 5], heard);
        var stored = _rig.Resolve<Savegame>().Data.EventRestaurantCollectionSavegame.EventRestaurantSavegames;
        Assert.Equal([5, 6], stored.Select(r => r.EventRestaurantMetaSavegame.Id));
        Assert.Equal(RestaurantId.Event, stored[0].RestaurantSavegame.RestaurantId);
        Assert.NotEmpty(stored[0].RestaurantSavegame.AllRoomsSavegame.AllRooms);
        Assert.NotEmpty(stored[0].MilestoneCollectionSavegame.Objectives);
        // The persistence wraps the very record in the savegame, so a change through it needs no
        // copying back.
        Assert.Same(stored[1], persistence.Persistences[1].Savegame);
    }

    [Fact]
    public void A_known_id_is_refused_whatever_its_dates()
    {
        _rig.BuildSavegameScope();
        var persistence = Collection();
        // Announced in 10 h, so the placeholder is still current. The second offer has dates that
        // would make it current at once, so a -1 at the end proves that the dates were not taken
        // over.
        persistence.TryAdd(Dto(5, 10, 20, 30));

        Assert.False(persistence.TryAdd(Dto(5, -1, 1, 48)));

        Assert.Single(persistence.Persistences);
        Assert.Equal(-1, persistence.Current.CurrentValue.MetaPersistence.Id);
    }

    [Fact]
    public void The_end_pop_up_flag_and_the_unlock_write_into_the_record()
    {
        _rig.BuildSavegameScope();
        var persistence = Collection();
        persistence.TryAdd(Dto(5, -1, 1, 48));

        // Both flags are set on the persistence and read from the record with no save between, so
        // the write has to pass straight through.
        persistence.Current.CurrentValue.MetaPersistence.HasSeenEventEndedPopup.Value = true;
        persistence.IsUnlocked.Value = true;

        var record = _rig.Resolve<Savegame>().Data.EventRestaurantCollectionSavegame;
        Assert.Equal((true, true), (record.EventRestaurantSavegames[0].EventRestaurantMetaSavegame.HasSeenEventEndedPopup, record.IsUnlocked));
    }

    [Fact]
    public void Past_events_over_and_seen_keep_only_their_identity_but_the_last_ended_and_unseen_ones_stay_whole()
    {
        var savegame = NewSavegame();
        var events = savegame.Data.EventRestaurantCollectionSavegame.EventRestaurantSavegames;
        // Week n starts 168 × n hours ago, is announced a day before and lasts 144 hours. Event
        // 101 thus ended 24 h ago and 110 ended 1536 h ago, the oldest being stored first.
        for (var week = 10; week >= 1; week--) events.Add(Record(100 + week, -24 * 7 * week - 24, -24 * 7 * week, -24 * 7 * week + 144, seen: true));
        // Ended 90 h ago, before 101 did, so it is not the last ended one and stays whole purely
        // because its end has not been seen.
        events.Add(Record(200, -100, -99, -90, seen: false));
        events.Add(Record(300, -1, 1, 100, seen: false));
        _rig.WriteMain(savegame);

        var persistence = Collection();

        var stored = _rig.Resolve<Savegame>().Data.EventRestaurantCollectionSavegame.EventRestaurantSavegames;
        Assert.Equal(12, persistence.Persistences.Count);
        var whole = stored.Where(r => r.RestaurantSavegame.AllRoomsSavegame.AllRooms.Count > 0).Select(r => r.EventRestaurantMetaSavegame.Id);
        // 101 is the last ended, 200 is unseen and 300 has yet to start. The other nine, 102 to
        // 110, lose their rooms, which matches the number in the log.
        Assert.Equal([101, 200, 300], whole);
        Assert.All(stored, r => Assert.Equal(RestaurantId.Event, r.RestaurantSavegame.RestaurantId));
        // 105 was pruned but its id is kept, so the same event cannot be stored a second time.
        Assert.False(persistence.TryAdd(Dto(105, 1, 2, 3)));
        Assert.Contains(_rig.Logger.Entries, e => e.Message.Contains("9 past events over and seen"));
    }

    [Fact]
    public void A_pruned_savegame_saves_and_loads_again_with_every_id()
    {
        var savegame = NewSavegame();
        var events = savegame.Data.EventRestaurantCollectionSavegame.EventRestaurantSavegames;
        for (var week = 3; week >= 1; week--) events.Add(Record(100 + week, -24 * 7 * week - 24, -24 * 7 * week, -24 * 7 * week + 144, seen: true));
        _rig.WriteMain(savegame);
        // Called for its effect: the old events are pruned as the collection is built, before
        // anything is saved.
        Collection();
        _rig.Resolve<ISavegameScheduler>().SaveAll();
        // The save finishes in the background, and a scope built before it is through could read
        // the earlier file.
        _rig.GameRoot.Resolve<IPendingSavegameWrite>().WaitForPendingWrite(TimeSpan.FromSeconds(10));

        // Builds a second scope over the written file, so the records below come from loading and
        // not from memory.
        _rig.BuildSavegameScope();
        var reloaded = _rig.Resolve<Savegame>().Data.EventRestaurantCollectionSavegame.EventRestaurantSavegames;

        Assert.Equal([103, 102, 101], reloaded.Select(r => r.EventRestaurantMetaSavegame.Id));
        // Stripped records come back stripped: 103 and 102 have no rooms, while 101, the last
        // ended, still has them.
        Assert.Equal([false, false, true], reloaded.Select(r => r.RestaurantSavegame.AllRoomsSavegame.AllRooms.Count > 0));
    }

    [Fact]
    public void Clearing_the_cheated_events_keeps_the_backends()
    {
        _rig.BuildSavegameScope();
        var persistence = Collection();
        persistence.TryAdd(Dto(5, -1, 1, 48));
        // The negative id marks this one as cheated. Its dates equal those of event 5, so the id
        // alone tells them apart.
        persistence.TryAdd(Dto(-100, -1, 1, 48));

        ((IDebugEventRestaurantCollectionPersistence)persistence).ClearCheated();

        Assert.Equal([5], persistence.Persistences.Select(p => p.MetaPersistence.Id));
        Assert.Equal([5], _rig.Resolve<Savegame>().Data.EventRestaurantCollectionSavegame.EventRestaurantSavegames.Select(r => r.EventRestaurantMetaSavegame.Id));
    }

    private Savegame NewSavegame() => _rig.GameRoot.Resolve<ISavegameLoaderService>().CreateNew();

    /// <summary>
    /// Reuses a scope that is already there, so calling it again within a test gives a view of the
    /// same savegame.
    /// </summary>
    private IEventRestaurantCollectionPersistence Collection()
    {
        if (!_rig.HasSavegameScope) _rig.BuildSavegameScope();
        return _rig.Resolve<IEventRestaurantCollectionPersistence>();
    }

    private EventRestaurantDto Dto(int id, double announce, double start, double end) => new()
    {
        Id = id, MinVersion = new Version(1, 0), AnnounceAtUtc = Now.AddHours(announce), StartAtUtc = Now.AddHours(start), EndAtUtc = Now.AddHours(end),
    };

    /// <summary>
    /// The flag is set afterwards because the event's data, from which the factory builds the
    /// record, has no place for it.
    /// </summary>
    private EventRestaurantSavegame Record(int id, double announce, double start, double end, bool seen = false)
    {
        var record = _rig.GameRoot.Resolve<IEventRestaurantSavegameFactory>().CreateEventRestaurantSavegame(Dto(id, announce, start, end));
        record.EventRestaurantMetaSavegame.HasSeenEventEndedPopup = seen;
        return record;
    }
}
