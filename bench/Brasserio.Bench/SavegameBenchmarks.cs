using System.IO.Compression;
using System.Text.Json;
using BenchmarkDotNet.Attributes;
using Brasserio.Engine;
using Brasserio.Packages.BuildInformation;
using Brasserio.Features.Migrations;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Serialization;
using Brasserio.Features.SavegameSystem.Storage;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Packages.Logging;
using Brasserio.Packages.Promises;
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
    private JsonSerializerOptions _options = null!;
    private CompressedSavegameConverter _converter = null!;
    private LocalSavegameFileWriter _writer = null!;
    private AsyncLocalSavegameFetcher _fetcher = null!;
    private SavegameFactory _factory = null!;
    private Savegame _savegame = null!;
    private SavegameJsonObject _stored = null!;
    private string _storedText = string.Empty;
    private byte[] _bareGzip = [];
    private Scope _staticData = null!;
    private LocalSaver _saver = null!;
    private SavegameLoader _loader = null!;
    private AsyncLocalSavegameFetcher _oldFetcher = null!;

    [GlobalSetup]
    public void Setup()
    {
        _folder = Path.Combine(Path.GetTempPath(), "brasserio-bench-" + Guid.NewGuid().ToString("N"));
        var paths = new DefaultSavegamePathProvider(new DataFolder(_folder));
        var logger = new SilentLogger();
        var clock = new VirtualTimeProvider(new DateTimeOffset(2026, 1, 1, 0, 0, 0, TimeSpan.Zero));
        var settings = new JsonSerializerSettingsProvider(new JsonConvertersProvider());
        _options = settings.GetSettings();
        _parser = new SavegameJsonParser(settings);
        _converter = new CompressedSavegameConverter(_parser, new GzipCompression(), new SavegameLogger(logger));
        _writer = new LocalSavegameFileWriter(paths);
        _fetcher = new AsyncLocalSavegameFetcher(paths, new SavegameFetcherUtility(), new SavegameAccessLock());
        _staticData = Scope.CreateRoot(DisposerType.GameRoot, new DataInstaller());
        _factory = new SavegameFactory(_parser, new CurrentSavegameVersionProvider(), new BenchClientVersion(),
            new TimeService(logger, clock), new ApplicationTimeSavegameFactory(clock), _staticData.Resolve<SavegameFactoryData>());
        _savegame = _factory.CreateNew();
        _storedText = Pack();
        _writer.WriteSavegame(_storedText);
        _stored = _fetcher.Fetch().ToResult().Value;
        using (var packed = new MemoryStream())
        {
            using (var gzip = new GZipStream(packed, CompressionLevel.Optimal, leaveOpen: true)) gzip.Write(JsonSerializer.SerializeToUtf8Bytes(_savegame, _options));
            _bareGzip = packed.ToArray();
        }

        _saver = new LocalSaver(_parser, _converter, _writer, 10);
        var version = new CurrentSavegameVersionProvider();
        // The chain as the game binds it, over the static data and this clock.
        var timeService = new TimeService(logger, clock);
        var migrations = _staticData.CreateChild(DisposerType.Savegame, new MigrationsInstaller(timeService)).Resolve<IEnumerable<IMigration>>();
        _loader = new SavegameLoader(_converter, new MigrationObjectCreator(), new MigrationService(migrations, version), version);
        // The version-1 fixture the tests pin the chain with, so a load runs every migration of the chain.
        var oldPaths = new DefaultSavegamePathProvider(new DataFolder(Path.Combine(_folder, "old")));
        new LocalSavegameFileWriter(oldPaths).WriteSavegame(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Version1.json")));
        _oldFetcher = new AsyncLocalSavegameFetcher(oldPaths, new SavegameFetcherUtility(), new SavegameAccessLock());
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _factory.Dispose();
        _staticData.Dispose();
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    /// <summary>The envelope through the text path: a UTF-16 document, packed, then a second JSON text around it.</summary>
    [Benchmark]
    public string Pack() => _parser.ToJson(_converter.ToStorable(_savegame));

    /// <summary>What a save packs: the envelope as UTF-8 straight into the converter's kept buffers.</summary>
    [Benchmark]
    public int PackUtf8() => _converter.PackUtf8(_savegame).Length;

    /// <summary>The same savegame with nothing of ours: System.Text.Json to UTF-8 bytes, then GZip. The ratios of the others are to this.</summary>
    [Benchmark(Baseline = true)]
    public long BareJsonGzip()
    {
        var bytes = JsonSerializer.SerializeToUtf8Bytes(_savegame, _options);
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionLevel.Optimal, leaveOpen: true)) gzip.Write(bytes);
        return packed.Length;
    }

    [Benchmark]
    public Savegame Unpack() => _factory.Create(_converter.FromStorable(_stored)).ToResult().Value;

    /// <summary>The unpack with nothing of ours: GZip to UTF-8 bytes, then System.Text.Json; the unpack's goal is against this.</summary>
    [Benchmark]
    public Savegame BareGunzipJson()
    {
        using var gzip = new GZipStream(new MemoryStream(_bareGzip), CompressionMode.Decompress);
        using var document = new MemoryStream();
        gzip.CopyTo(document);
        return JsonSerializer.Deserialize<Savegame>(document.GetBuffer().AsSpan(0, (int)document.Length), _options)!;
    }

    [Benchmark]
    public void Write() => _writer.WriteSavegame(_storedText);

    [Benchmark]
    public SavegameJsonObject Read() => _fetcher.Fetch().ToResult().Value;

    /// <summary>What one scheduled main-file save costs: pack the document, then replace the file atomically.</summary>
    [Benchmark]
    public void FullSave() => _saver.Save(_savegame);

    /// <summary>What loading the version-1 fixture costs: read, migrate it through the whole chain to 84, build the document.</summary>
    [Benchmark]
    public Savegame FullLoad() => _loader.LoadSavegame(_oldFetcher).ThenContinueWith(_factory.Create).ToResult().Value;

    private sealed class MigrationsInstaller(ITimeService time) : IInstaller
    {
        public void InstallBindings(ScopeBuilder bind)
        {
            bind.Instance(time);
            bind.Instance<IBuildInfoProvider>(new BenchBuildInfo());
            bind.Install(new MigrationInstaller());
        }
    }

    private sealed class BenchBuildInfo : IBuildInfoProvider
    {
        public bool IsDebugBuild => false;
        public string Version => "bench";
        public int BuildNumber => 0;
        public string BundleIdentifier => "brasserio";
        public BackendConfiguration BackendConfiguration => BackendConfiguration.Production;
        public bool IsDevelopmentBackend => false;
        public bool IsReleaseBackend => true;
        public RuntimePlatform Platform => default;
        public bool IsAndroid => false;
        public bool IsIos => false;
        public bool IsEditor => false;
    }

    internal sealed class SilentLogger : ILogger
    {
        public void Log(LogLevel level, string message, Exception? exception = null, object?[]? values = null, object? stackTrace = null) { }
    }

    internal sealed class BenchClientVersion : IClientVersionService
    {
        public string Version => "bench";
        public string Build => "0";
        public string CompleteInfoFormatted => "bench (0)";
    }
}
