/*
 * Exercises the collection of stored festivals: which one it makes current, how additions and
 * counters reach the savegame records, and how cheated entries are cleared. A test either writes a
 * savegame through the rig or starts without one, and then gets the collection from Collection(),
 * which builds the savegame scope if there is none yet. Records meant to be loaded must therefore
 * be written first. Stored reads the record list of the savegame in that same scope, so the tests
 * can compare the collection with what is kept for saving.
 */
using Brasserio.Features.EventFestivals;
using Brasserio.Features.EventFestivals.Persistence;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Packages.Injection;
using Brasserio.Tests.App.SavegameSystem.Installation;
using Brasserio.Tests.Events.EventStates;
using R3;

namespace Brasserio.Tests.Events.EventFestivals;

public sealed class EventFestivalCollectionPersistenceTests : IDisposable
{
    private readonly SavegameScopesRig _rig = new();
    /// <summary>
    /// Read from the rig's clock, so hour offsets and the collection's own time checks share one
    /// time base.
    /// </summary>
    private DateTime Now => _rig.Clock.GetUtcNow().UtcDateTime;

    public void Dispose() => _rig.Dispose();

    // Each stored festival as "id:announce/start/end" in hours from now; the current one's id (-1 the placeholder).
    [Theory]
    [InlineData("", -1)]
    [InlineData("4:-2/1/5", 4)]
    [InlineData("4:-2/-1/5", 4)]
    [InlineData("4:-30/-24/-1", -1)]
    [InlineData("4:-30/-24/5 8:-1/2/9", 4)]
    [InlineData("4:-30/-24/5 8:-3/-2/9", 8)]
    [InlineData("4:-3/-2/5 8:-3/-2/9", 4)]
    [InlineData("4:-30/-24/-1 8:-1/2/9", 8)]
    [InlineData("8:-1/2/9 9:-2/3/9", 9)]
    [InlineData("8:1/2/9", -1)]
    public void The_current_festival_is_the_latest_running_else_the_latest_announced(string stored, int current)
    {
        var savegame = NewSavegame();
        // Two running festivals are ranked by start: with "4:-30/-24/5 8:-3/-2/9" festival 8 wins
        // because it began 2 hours ago, not 24. With equal times of announcement and start, 4
        // stays current. Among those only announced, 9 beats 8 with its later start, although it
        // was announced an hour earlier.
        foreach (var (id, announce, start, end) in StoredEventHours.Parse(stored))
            savegame.Data.EventFestivalsSavegame.EventFestivalCollectionSavegame.EventFestivalMetaContainerSavegames.Add(Record(id, announce, start, end));
        _rig.WriteMain(savegame);

        // An id of -1 comes back when nothing is stored, when the only festival has ended, or when
        // its announcement is still ahead.
        Assert.Equal(current, Collection().Current.CurrentValue.MetaPersistence.Id);
    }

    [Fact]
    public void The_placeholder_stands_at_the_end_of_time_and_is_never_stored()
    {
        _rig.BuildSavegameScope();
        var placeholder = Collection().Current.CurrentValue.MetaPersistence;

        Assert.Equal((-1, EventFestivalTheme.Default, EventFestivalRewardVariant.Variant0, 0, 0, DateTime.MaxValue, DateTime.MaxValue),
            (placeholder.Id, placeholder.Theme, placeholder.RewardVariant, placeholder.TotalRuns.Value, placeholder.TotalContinues.Value,
                placeholder.AnnounceAtUtc, placeholder.EndAtUtc));
        Assert.Empty(Stored);
    }

    [Fact]
    public void An_added_festival_is_stored_and_told_even_when_the_current_one_stays_and_a_known_id_changes_nothing()
    {
        _rig.BuildSavegameScope();
        var persistence = Collection();
        var heard = new List<int>();
        // Subscribing delivers the present value at once, which is why the heard list begins with
        // the placeholder's -1.
        persistence.Current.Subscribe(p => heard.Add(p.MetaPersistence.Id));

        Assert.True(persistence.TryAdd(Dto(5, -1, 1, 48)));
        Assert.True(persistence.TryAdd(Dto(6, 24, 48, 96)));
        Assert.False(persistence.TryAdd(Dto(5, -10, -9, 400)));

        // The second 5 comes from adding 6, which is announced only in 24 hours and so leaves 5
        // current. The refused duplicate adds no further entry.
        Assert.Equal([-1, 5, 5], heard);
        Assert.Equal([5, 6], Stored.Select(r => r.EventFestivalMetaSavegame.Id));
        // The duplicate carried an end 400 hours away; 48 shows that the first record was left
        // untouched.
        Assert.Equal(Now.AddHours(48), Stored[0].EventFestivalMetaSavegame.EndAtUtc);
        Assert.Same(Stored[1], persistence.All[1].Savegame);
    }

    [Fact]
    public void The_counters_write_into_the_record_and_load_again()
    {
        var savegame = NewSavegame();
        savegame.Data.EventFestivalsSavegame.EventFestivalCollectionSavegame.EventFestivalMetaContainerSavegames.Add(Record(5, -1, 1, 48));
        _rig.WriteMain(savegame);
        var meta = Collection().Current.CurrentValue.MetaPersistence;

        // The festival starts in an hour but is already announced, so it is the current one and
        // not the placeholder, which has no record to write to.
        meta.TotalRuns.Value = 3;
        meta.TotalContinues.Value = 2;

        Assert.Equal((3, 2), (Stored[0].EventFestivalMetaSavegame.TotalRuns, Stored[0].EventFestivalMetaSavegame.TotalContinues));
    }

    [Fact]
    public void Clearing_the_cheated_festivals_forgets_every_negative_id_and_chooses_among_the_rest()
    {
        var savegame = NewSavegame();
        var records = savegame.Data.EventFestivalsSavegame.EventFestivalCollectionSavegame.EventFestivalMetaContainerSavegames;
        // Festivals -120 and -3 are both running, while 7 ended an hour ago. Once the negative ids
        // are gone only 7 is left, and an ended festival cannot be current, so the placeholder
        // takes over.
        records.AddRange([Record(-120, -2, -1, 48), Record(7, -30, -24, -1), Record(-3, -5, -4, 2)]);
        _rig.WriteMain(savegame);
        var persistence = Collection();

        ((IDebugEventFestivalCollectionPersistence)persistence).ClearCheated();

        Assert.Equal([7], persistence.All.Select(p => p.MetaPersistence.Id));
        Assert.Equal([7], Stored.Select(r => r.EventFestivalMetaSavegame.Id));
        Assert.Equal(EventFestivalCollectionPersistence.DefaultId, persistence.Current.CurrentValue.MetaPersistence.Id);
    }

    private List<EventFestivalMetaContainerSavegame> Stored =>
        _rig.Resolve<Savegame>().Data.EventFestivalsSavegame.EventFestivalCollectionSavegame.EventFestivalMetaContainerSavegames;

    private IEventFestivalCollectionPersistence Collection()
    {
        if (!_rig.HasSavegameScope) _rig.BuildSavegameScope();
        return _rig.Resolve<IEventFestivalCollectionPersistence>();
    }

    /// <summary>
    /// Resolved from the game root, because a savegame has to be made before its scope exists.
    /// </summary>
    private Savegame NewSavegame() => _rig.GameRoot.Resolve<ISavegameLoaderService>().CreateNew();

    private EventFestivalDto Dto(int id, double announceHours, double startHours, double endHours) => new()
    {
        Id = id, RewardVariant = 1, MinVersion = new Version(1, 0), AnnounceAtUtc = Now.AddHours(announceHours), StartAtUtc = Now.AddHours(startHours),
        EndAtUtc = Now.AddHours(endHours),
    };

    private EventFestivalMetaContainerSavegame Record(int id, double announceHours, double startHours, double endHours) =>
        _rig.GameRoot.Resolve<IEventFestivalSavegameFactory>().CreateEventFestivalSavegame(Dto(id, announceHours, startHours, endHours));
}
