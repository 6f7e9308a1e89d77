/*
 * Checks what is stamped into the savegame's meta data when a full save is announced. The
 * constructor wires a real persistence and model around one record, a virtual clock and a
 * scheduler under the test's control. A test moves the clock or sets the play time, raises
 * BeforeSaving and reads the record. The model is not kept in a field: the tests reach it only
 * through the scheduler and see it only in the record.
 */
using Brasserio.Engine;
using Brasserio.Features.Meta;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Packages.Disposers;
using Brasserio.Services.ClientVersion;
using Brasserio.Services.Time;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Ui.Meta;

public sealed class MetaDataModelTests : IDisposable
{
    /// <summary>
    /// Both the clock's start and the record's creation time, so expected times are written as
    /// offsets from it.
    /// </summary>
    private static readonly DateTime Created = new(2026, 2, 1, 8, 0, 0, DateTimeKind.Utc);

    private readonly Disposer _disposer = new(null, DisposerType.Game);
    private readonly VirtualTimeProvider _clock = new(Created);
    private readonly Scheduler _scheduler = new();
    /// <summary>
    /// The record starts with client 1.0.0 (100) and the running client is 1.2.0 (120), so a stamp
    /// on the wrong members shows. xUnit creates the class anew for each test, so no stamp carries
    /// over.
    /// </summary>
    private readonly MetaDataSavegame _record = new()
    {
        CreatedAtUtc = Created,
        ClientVersionCreatedAt = "1.0.0",
        ClientBuildCreatedAt = "100",
        ClientVersion = "1.0.0",
        ClientBuild = "100",
    };

    private readonly Savegame _savegame = new("s", 84, new SavegameData());

    public MetaDataModelTests()
    {
        // The persistence is injected and initialized first, because the model is built on it.
        var persistence = new MetaDataPersistence(_record);
        persistence.Inject(_disposer);
        persistence.Initialize();
        var model = new MetaDataModel(persistence, _scheduler, new TimeService(new RecordingLogger(), _clock), new Client("1.2.0", "120"), _savegame);
        model.Inject(_disposer);
        model.Initialize();
    }

    public void Dispose() => _disposer.Dispose();

    [Fact]
    public void A_full_save_stamps_the_time_the_running_client_and_the_play_time_and_keeps_the_creators()
    {
        _clock.AdvanceSeconds(90);
        _savegame.Data.SessionSavegame.OverallPlayTimeTicks = 900_000_000L;

        _scheduler.BeforeSaving.OnNext(Unit.Default);

        // 900,000,000 ticks of 100 ns are 90 seconds of play, set by hand and not derived from the
        // clock.
        Assert.Equal((Created.AddSeconds(90), "1.2.0", "120", 900_000_000L),
            (_record.UpdatedAtUtc, _record.ClientVersion, _record.ClientBuild, _record.PlayTimeTicks));
        Assert.Equal((Created, "1.0.0", "100"), (_record.CreatedAtUtc, _record.ClientVersionCreatedAt, _record.ClientBuildCreatedAt));
    }

    [Fact]
    public void Nothing_is_stamped_without_the_signal_of_a_full_save()
    {
        _clock.AdvanceSeconds(90);

        // UpdatedAtUtc is still the default of DateTime, so time passing alone writes nothing.
        Assert.Equal((DateTime.MinValue, "1.0.0", 0L), (_record.UpdatedAtUtc, _record.ClientVersion, _record.PlayTimeTicks));
    }

    [Fact]
    public void The_play_time_is_the_one_the_sessions_counted_not_the_savegames_age()
    {
        // Created on a clock that ran ahead, or long ago and played little since: the age says nothing of the play.
        _clock.SetUtcNow(Created.AddHours(-3));
        // The clock now stands three hours before the creation, so a play time computed from the
        // age would be negative. The sessions' 299.9 seconds have to arrive to the tick, without
        // rounding to whole seconds.
        _savegame.Data.SessionSavegame.OverallPlayTimeTicks = TimeSpan.FromSeconds(299.9).Ticks;

        _scheduler.BeforeSaving.OnNext(Unit.Default);

        Assert.Equal((Created.AddHours(-3), TimeSpan.FromSeconds(299.9).Ticks), (_record.UpdatedAtUtc, _record.PlayTimeTicks));
    }

    /// <summary>
    /// Stands in for the save scheduler: the test raises the signal itself, and nothing is saved.
    /// The timed-save signal completes without a value, so a stamp can come only from BeforeSaving.
    /// </summary>
    private sealed class Scheduler : ISavegameScheduler
    {
        public Subject<Unit> BeforeSaving { get; } = new();
        public Observable<Unit> OnBeforeSaving => BeforeSaving;
        public Observable<Unit> OnBeforeTimedSave => Observable.Empty<Unit>();
        public void SaveAll() => BeforeSaving.OnNext(Unit.Default);
        public void Suspend() { }
        public void Resume() { }
    }

    private sealed class Client(string version, string build) : IClientVersionService
    {
        public string Version => version;
        public string Build => build;
        public string CompleteInfoFormatted => $"{version} ({build})";
    }
}
