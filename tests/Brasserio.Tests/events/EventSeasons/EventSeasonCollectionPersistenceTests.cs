/*
 * Checks how stored event seasons are picked, added, pruned and cleared, both in the live
 * collection and in the savegame behind it. A test that needs seasons from the start puts records
 * into a new savegame and writes it as the main one. Collection then builds the savegame scope on
 * its first call, so the writing has to come before it. Most results are compared with the
 * Savegame resolved from the same scope, which shows that changes reach the records without a
 * reload.
 */
using Brasserio.Features.EventSeasons;
using Brasserio.Features.EventSeasons.Persistence;
using Brasserio.Features.IapPackages;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Packages.Injection;
using Brasserio.Tests.App.SavegameSystem.Installation;
using R3;

namespace Brasserio.Tests.Events.EventSeasons;

public sealed class EventSeasonCollectionPersistenceTests : IDisposable
{
    private readonly SavegameScopesRig _rig = new();
    private DateTime Now => _rig.Clock.GetUtcNow().UtcDateTime;

    public void Dispose() => _rig.Dispose();

    // Each stored season as "id:start/end" in hours from now; the current one's id (-1 the default season).
    [Theory]
    [InlineData("", -1)]
    [InlineData("4:-1/5", 4)]
    [InlineData("4:1/5", -1)]
    [InlineData("4:-30/-1", -1)]
    [InlineData("4:-30/5 8:-2/9", 8)]
    [InlineData("8:-2/9 4:-30/5", 8)]
    [InlineData("4:-2/5 8:-2/9", 4)]
    [InlineData("4:-30/5 8:2/9", 4)]
    public void The_current_season_is_the_running_one_that_started_last(string stored, int current)
    {
        // With two running seasons the later start wins in either stored order: 8 started 2 hours
        // ago and beats 4, which started 30 hours ago. On equal starts the one stored first wins,
        // and with none running the default season is current.
        var savegame = NewSavegame();
        // Dropping empty entries lets the empty case store no season.
        foreach (var part in stored.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // For example, 4:-30/5 gives id 4 and the hours -30 and 5.
            var (id, hours) = (int.Parse(part.Split(':')[0]), part.Split(':')[1].Split('/').Select(double.Parse).ToArray());
            savegame.Data.EventSeasonCollectionSavegame.Savegames.Add(Record(id, hours[0], hours[1]));
        }
        _rig.WriteMain(savegame);

        Assert.Equal(current, Collection().Current.CurrentValue.MetaPersistence.Id);
    }

    [Fact]
    public void The_default_season_stands_at_the_end_of_time_with_its_pop_ups_seen_and_is_never_stored()
    {
        // Nothing was written beforehand, so the collection falls back to its default season.
        var season = Collection().Current.CurrentValue;

        Assert.Equal((-1, DateTime.MaxValue, DateTime.MaxValue, true, true),
            (season.MetaPersistence.Id, season.MetaPersistence.StartAtUtc, season.MetaPersistence.EndAtUtc,
                season.MetaPersistence.HasSeenStartedPopup.Value, season.MetaPersistence.HasSeenEndedPopup.Value));
        Assert.Empty(_rig.Resolve<Savegame>().Data.EventSeasonCollectionSavegame.Savegames);
    }

    [Fact]
    public void An_added_season_is_stored_whole_told_even_when_not_running_and_a_known_id_is_refused()
    {
        var persistence = Collection();
        var heard = new List<int>();
        persistence.Current.Subscribe(p => heard.Add(p.MetaPersistence.Id));

        Assert.True(persistence.TryAdd(Dto(5, 24, 48)));
        Assert.True(persistence.TryAdd(Dto(6, -1, 48)));
        Assert.False(persistence.TryAdd(Dto(6, -5, 100)));

        // The first -1 is the value heard on subscribing. The second comes from adding season 5,
        // which starts in 24 hours and leaves the default current but is still told. Then comes 6,
        // and the refused duplicate tells nothing.
        Assert.Equal([-1, -1, 6], heard);
        var stored = _rig.Resolve<Savegame>().Data.EventSeasonCollectionSavegame.Savegames;
        Assert.Equal([5, 6], stored.Select(r => r.MetaSavegame.Id));
        Assert.Equal(Enumerable.Range(0, 10), stored[1].ObjectiveSavegames.Select(o => o.Id));
        Assert.Equal([(IapId.Event_Season_Pass, false)], stored[1].IapPackageCollectionSavegame.IapPackageSavegames.Select(p => (p.IapId, p.IsOwned)));
        // The refused duplicate ended in 100 hours, so 48 shows that it did not overwrite the
        // stored record. The pass points flag is false here, not null.
        Assert.Equal((false, 48), (stored[1].MetaSavegame.HasReceivedPassPoints, (int)(stored[1].MetaSavegame.EndAtUtc - Now).TotalHours));
    }

    [Fact]
    public void Points_and_flags_write_into_the_record()
    {
        var persistence = Collection();
        persistence.TryAdd(Dto(5, -1, 48));
        var meta = persistence.Current.CurrentValue.MetaPersistence;

        meta.Points.Value = 42;
        meta.HasOpenedSeasonPanelOnce.Value = true;
        persistence.Current.CurrentValue.Objectives[3].PremiumItem.IsClaimed.Value = true;

        // The record is read straight from the savegame in memory, with no save in between.
        var record = _rig.Resolve<Savegame>().Data.EventSeasonCollectionSavegame.Savegames[0];
        Assert.Equal((42d, true, true), (record.MetaSavegame.Points, record.MetaSavegame.HasOpenedSeasonPanelOnce, record.ObjectiveSavegames[3].PremiumItem.IsClaimed));
    }

    [Fact]
    public void Ended_seasons_keep_only_their_meta_once_their_end_was_seen_or_a_later_one_ended()
    {
        var savegame = NewSavegame();
        var seasons = savegame.Data.EventSeasonCollectionSavegame.Savegames;
        // Season 1 ended 34 days ago and season 2 ended 4 days ago, both with their end unseen,
        // while season 3 still runs.
        seasons.Add(Record(1, -24 * 60, -24 * 34, seen: false));
        seasons.Add(Record(2, -24 * 30, -24 * 4, seen: false));
        seasons.Add(Record(3, -24 * 2, 24 * 24, seen: false));
        seasons[1].MetaSavegame.Points = 300;
        var seen = NewSavegame();
        seen.Data.EventSeasonCollectionSavegame.Savegames.Add(Record(2, -24 * 30, -24 * 4, seen: true));
        _rig.WriteMain(savegame);

        var persistence = Collection();

        var stored = _rig.Resolve<Savegame>().Data.EventSeasonCollectionSavegame.Savegames;
        // Season 1 loses its objectives because season 2 ended after it. Season 2 keeps all ten,
        // as its end is unseen and no later season has ended.
        Assert.Equal([0, 10, 10], stored.Select(r => r.ObjectiveSavegames.Count));
        Assert.Equal([0, 1, 1], stored.Select(r => r.IapPackageCollectionSavegame.IapPackageSavegames.Count));
        Assert.Equal(300, stored[1].MetaSavegame.Points);
        // The meta left after pruning still holds the id, so season 1 cannot be added again.
        Assert.False(persistence.TryAdd(Dto(1, 1, 2)));

        // Called directly on a savegame that was never loaded. Its only season has no later one
        // after it, so the seen flag alone causes the pruning.
        EventSeasonCollectionPersistence.PrunePastSeasons(seen.Data.EventSeasonCollectionSavegame, Now, _rig.Logger);
        Assert.Empty(seen.Data.EventSeasonCollectionSavegame.Savegames[0].ObjectiveSavegames);
    }

    [Fact]
    public void Clearing_the_cheated_seasons_keeps_the_backends()
    {
        var persistence = Collection();
        persistence.TryAdd(Dto(5, -1, 48));
        persistence.TryAdd(Dto(-100, -1, 48));

        ((IDebugEventSeasonCollectionPersistence)persistence).ClearCheated();

        // The season with id -100 has to leave both the live collection and the savegame, as one
        // left in the savegame would return on the next load.
        Assert.Equal([5], persistence.All.Select(p => p.MetaPersistence.Id));
        Assert.Equal([5], _rig.Resolve<Savegame>().Data.EventSeasonCollectionSavegame.Savegames.Select(r => r.MetaSavegame.Id));
    }

    private Savegame NewSavegame() => _rig.GameRoot.Resolve<ISavegameLoaderService>().CreateNew();

    /// <summary>
    /// Builds the scope only once, so later calls in a test work on the same savegame.
    /// </summary>
    private IEventSeasonCollectionPersistence Collection()
    {
        if (!_rig.HasSavegameScope) _rig.BuildSavegameScope();
        return _rig.Resolve<IEventSeasonCollectionPersistence>();
    }

    private EventSeasonDto Dto(int id, double start, double end) => new()
    {
        Id = id, AnnounceAtUtc = Now.AddHours(start - 48), StartAtUtc = Now.AddHours(start), EndAtUtc = Now.AddHours(end),
    };

    /// <summary>
    /// Goes through the game's own factory, so the record starts with its full set of objectives
    /// and packages.
    /// </summary>
    private EventSeasonSavegame Record(int id, double start, double end, bool seen = false)
    {
        var record = _rig.GameRoot.Resolve<IEventSeasonSavegameFactory>().CreateEventSeasonSavegame(Dto(id, start, end));
        record.MetaSavegame.HasSeenEndedPopup = seen;
        return record;
    }
}
