/*
 * Measures saving a savegame that carries 52 finished weekly events, with or without pruning.
 * Setup wires up the savegame services without starting the game, fills the event collection,
 * prunes it if asked, and creates the saver last. FullSave then saves that same savegame on each
 * call, into a temporary folder of the run's own. Cleanup disposes the services and removes the
 * folder.
 */
using BenchmarkDotNet.Attributes;
using Brasserio.Engine;
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.EventRestaurants.Persistence;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Features.SavegameSystem.Serialization;
using Brasserio.Features.SavegameSystem.Storage;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.StaticData.Installation;
using Brasserio.Services.Time;

namespace Brasserio.Bench;

/// <summary>What a save costs with a year of weekly event restaurants stored, whole and with the past ones pruned as the load does.</summary>
[MemoryDiagnoser]
public class EventHistoryBenchmarks
{
    private const int Weeks = 52;

    private string _folder = string.Empty;
    private Scope _staticData = null!;
    private SavegameFactory _factory = null!;
    private CompressedSavegameConverter _converter = null!;
    private LocalSaver _saver = null!;
    private Savegame _savegame = null!;

    /// <summary>
    /// BenchmarkDotNet runs Setup and the benchmark separately for each value, so the pruned case
    /// starts from a freshly built savegame.
    /// </summary>
    [Params(false, true)]
    public bool Pruned { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        // Only a path is made here, not the folder, which is why Cleanup checks that it exists
        // before deleting.
        _folder = Path.Combine(Path.GetTempPath(), "brasserio-bench-" + Guid.NewGuid().ToString("N"));
        var logger = new SavegameBenchmarks.SilentLogger();
        // A fixed instant drives both the clock and the event dates, so the events' ages do not
        // depend on the day of the run.
        var now = new DateTimeOffset(2027, 1, 1, 0, 0, 0, TimeSpan.Zero);
        var clock = new VirtualTimeProvider(now);
        var parser = new SavegameJsonParser(new JsonSerializerSettingsProvider(new JsonConvertersProvider()));
        _converter = new CompressedSavegameConverter(parser, new GzipCompression(), new SavegameLogger(logger));
        _staticData = Scope.CreateRoot(DisposerType.GameRoot, new DataInstaller());
        _factory = new SavegameFactory(parser, new CurrentSavegameVersionProvider(), new SavegameBenchmarks.BenchClientVersion(),
            new TimeService(logger, clock), new ApplicationTimeSavegameFactory(clock), _staticData.Resolve<SavegameFactoryData>());
        _savegame = _factory.CreateNew();
        var events = _savegame.Data.EventRestaurantCollectionSavegame;
        // Counts down so the oldest event is added first. Week 52 starts 364 days before now with
        // Id 100000; week 1 starts 7 days before with Id 100051 and ends one day before now, so
        // all the events are over.
        for (var week = Weeks; week >= 1; week--)
        {
            var start = now.UtcDateTime.AddDays(-7 * week);
            var record = _factory.CreateEventRestaurantSavegame(new EventRestaurantDto
            {
                Id = 100000 + Weeks - week, MinVersion = new Version(0, 1), AnnounceAtUtc = start.AddDays(-1), StartAtUtc = start, EndAtUtc = start.AddDays(6),
            });
            // Set in both variants, so the only difference between them is the pruning below.
            record.EventRestaurantMetaSavegame.HasSeenEventEndedPopup = true;
            events.EventRestaurantSavegames.Add(record);
        }
        // Changes the collection inside the savegame itself, during setup, so the benchmark
        // measures the smaller save and not the pruning.
        if (Pruned) EventRestaurantCollectionPersistence.PruneSeenPastEvents(events, now.UtcDateTime, logger);
        _saver = new LocalSaver(parser, _converter, new LocalSavegameFileWriter(new DefaultSavegamePathProvider(new DataFolder(_folder))), 10);
        Console.WriteLine($"// {Weeks} weekly events, {(Pruned ? "pruned" : "whole")}: {_converter.PackUtf8(_savegame).Length} bytes packed");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        // The factory was built with data resolved from the static data scope, so it is disposed
        // before that scope.
        _factory.Dispose();
        _staticData.Dispose();
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    /// <summary>One scheduled main-file save: pack the document, then replace the file.</summary>
    [Benchmark]
    public void FullSave() => _saver.Save(_savegame);
}
