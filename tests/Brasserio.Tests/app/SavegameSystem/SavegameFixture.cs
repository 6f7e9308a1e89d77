/*
 * Builds the savegame classes that the tests share, wired to a temporary folder, a virtual clock
 * and a recording logger. The constructor goes from paths and parser to converter and fetcher, and
 * ends with the factory, which needs the static data scope. Tests put text in place with WriteMain
 * or a file writer of their own, then read it back step by step or through Load. The owner must
 * call Dispose, which releases the factory and the scope and removes the folder.
 */
using Brasserio.Engine;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Serialization;
using Brasserio.Features.SavegameSystem.Storage;
using Brasserio.Services.ClientVersion;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Installation;
using Brasserio.Services.Time;

namespace Brasserio.Tests.App.SavegameSystem;

/// <summary>The savegame framework over a temporary data folder and the virtual clock.</summary>
public sealed class SavegameFixture : IDisposable
{
    public static readonly DateTimeOffset Start = new(2026, 3, 14, 9, 30, 0, TimeSpan.Zero);

    /// <summary>
    /// Clock, Logger and Lock have property initializers, which run before this body, so they can
    /// be used here. The other assignments depend on their order: the converter and factory take
    /// the parser, and the factory resolves its data from StaticData.
    /// </summary>
    public SavegameFixture()
    {
        // The GUID keeps fixtures that run at the same time out of each other's files.
        Folder = Path.Combine(Path.GetTempPath(), "brasserio-tests-" + Guid.NewGuid().ToString("N"));
        Paths = new DefaultSavegamePathProvider(new DataFolder(Folder));
        Parser = new SavegameJsonParser(new JsonSerializerSettingsProvider(new JsonConvertersProvider()));
        SavegameLogger = new SavegameLogger(Logger);
        Converter = new CompressedSavegameConverter(Parser, new GzipCompression(), SavegameLogger);
        Utility = new SavegameFetcherUtility();
        Fetcher = new AsyncLocalSavegameFetcher(Paths, Utility, Lock);
        StaticData = Scope.CreateRoot(DisposerType.GameRoot, new DataInstaller(Brasserio.Tests.App.StaticData.ShippedPack.Value));
        Factory = new SavegameFactory(Parser, new CurrentSavegameVersionProvider(), new FixedClientVersion(),
            new TimeService(Logger, Clock), new ApplicationTimeSavegameFactory(Clock), StaticData.Resolve<SavegameFactoryData>());
    }

    public string Folder { get; }
    public VirtualTimeProvider Clock { get; } = new(Start);
    public RecordingLogger Logger { get; } = new();
    public SavegameAccessLock Lock { get; } = new();
    public DefaultSavegamePathProvider Paths { get; }
    public SavegameJsonParser Parser { get; }
    public SavegameLogger SavegameLogger { get; }
    public CompressedSavegameConverter Converter { get; }
    public SavegameFetcherUtility Utility { get; }
    public AsyncLocalSavegameFetcher Fetcher { get; }
    public Scope StaticData { get; }
    public SavegameFactory Factory { get; }

    public string MainPath => Paths.GetCompleteInternalPath();

    public void WriteMain(string text)
    {
        // A test may write before the folder exists. CreateDirectory does nothing when it is
        // already there.
        Directory.CreateDirectory(Folder);
        File.WriteAllText(MainPath, text);
    }

    /// <summary>Fetch, unpack and build, as the load does (migrations aside).</summary>
    public SavegameResult<Savegame> Load()
    {
        var fetched = Fetcher.Fetch().ToResult();
        // A failed fetch has no value to unpack, so its error is passed on. A damaged envelope is
        // different: FromStorable throws, and that exception leaves this method.
        if (!fetched.IsSuccess) return SavegameResult<Savegame>.Failure(fetched.Error!);
        return Factory.Create(Converter.FromStorable(fetched.Value)).ToResult();
    }

    public void Dispose()
    {
        // The factory goes before the scope that supplied its data. The folder is there only if
        // something was written, and Directory.Delete would throw on a missing one.
        Factory.Dispose();
        StaticData.Dispose();
        if (Directory.Exists(Folder)) Directory.Delete(Folder, recursive: true);
    }

    /// <summary>
    /// The factory and envelope tests expect these literals, so a change here has to be made there
    /// too.
    /// </summary>
    private sealed class FixedClientVersion : IClientVersionService
    {
        public string Version => "1.4.2";
        public string Build => "1402";
        public string CompleteInfoFormatted => "1.4.2 (1402)";
    }
}
