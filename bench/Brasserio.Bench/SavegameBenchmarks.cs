using BenchmarkDotNet.Attributes;
using Brasserio.Engine;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Serialization;
using Brasserio.Features.SavegameSystem.Storage;
using Brasserio.Packages.Logging;
using Brasserio.Services.ClientVersion;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.StaticData.Installation;
using Brasserio.Services.Time;

namespace Brasserio.Bench;

/// <summary>What one save and one load of a full new-player savegame cost.</summary>
[MemoryDiagnoser]
public class SavegameBenchmarks
{
    private string _folder = string.Empty;
    private SavegameJsonParser _parser = null!;
    private CompressedSavegameConverter _converter = null!;
    private LocalSavegameFileWriter _writer = null!;
    private AsyncLocalSavegameFetcher _fetcher = null!;
    private SavegameFactory _factory = null!;
    private Savegame _savegame = null!;
    private SavegameJsonObject _stored = null!;
    private string _storedText = string.Empty;
    private Scope _staticData = null!;

    [GlobalSetup]
    public void Setup()
    {
        _folder = Path.Combine(Path.GetTempPath(), "brasserio-bench-" + Guid.NewGuid().ToString("N"));
        var paths = new DefaultSavegamePathProvider(new DataFolder(_folder));
        var logger = new SilentLogger();
        var clock = new VirtualTimeProvider(new DateTimeOffset(2026, 1, 1, 0, 0, 0, TimeSpan.Zero));
        _parser = new SavegameJsonParser(new JsonSerializerSettingsProvider(new JsonConvertersProvider()));
        _converter = new CompressedSavegameConverter(_parser, new GzipCompression(), new SavegameLogger(logger));
        _writer = new LocalSavegameFileWriter(paths);
        _fetcher = new AsyncLocalSavegameFetcher(paths, new SavegameFetcherUtility(), new SavegameAccessLock());
        _staticData = Scope.CreateRoot(DisposerType.GameRoot, new DataInstaller());
        _factory = new SavegameFactory(_parser, new CurrentSavegameVersionProvider(), new BenchClientVersion(),
            new TimeService(logger, clock), new ApplicationTimeSavegameFactory(clock), _staticData.Resolve<SavegameFactoryData>());
        _savegame = _factory.CreateNew();
        _storedText = Pack();
        _writer.WriteSavegame(_storedText);
        _stored = _fetcher.Fetch().Value;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _factory.Dispose();
        _staticData.Dispose();
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    [Benchmark]
    public string Pack() => _parser.ToJson(_converter.ToStorable(_savegame));

    [Benchmark]
    public Savegame Unpack() => _factory.Create(_converter.FromStorable(_stored)).Value;

    [Benchmark]
    public void Write() => _writer.WriteSavegame(_storedText);

    [Benchmark]
    public SavegameJsonObject Read() => _fetcher.Fetch().Value;

    private sealed class SilentLogger : ILogger
    {
        public void Log(LogLevel level, string message, Exception? exception = null, object?[]? values = null, object? stackTrace = null) { }
    }

    private sealed class BenchClientVersion : IClientVersionService
    {
        public string Version => "bench";
        public string Build => "0";
        public string CompleteInfoFormatted => "bench (0)";
    }
}
