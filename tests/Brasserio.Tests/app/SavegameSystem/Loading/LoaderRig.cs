using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;
using Brasserio.Features.SavegameSystem.Storage;

namespace Brasserio.Tests.App.SavegameSystem.Loading;

/// <summary>The load pipeline and the loader service over a temporary data folder, with migrations the test chooses.</summary>
public sealed class LoaderRig : IDisposable
{
    /// <summary>
    /// Fixture and Recovery have initializers and so exist before this body runs, which lets the
    /// repairs callback build its repairs from the fixture. Without migrations the full chain from
    /// 2 to 84 is used.
    /// </summary>
    public LoaderRig(IEnumerable<IMigration>? migrations = null, Func<SavegameFixture, IEnumerable<ISavegameRepair>>? repairs = null)
    {
        var version = new CurrentSavegameVersionProvider();
        Migrations = new MigrationService(migrations ?? StepMigration.Chain(), version, repairs?.Invoke(Fixture));
        Loader = new SavegameLoader(Fixture.Converter, new MigrationObjectCreator(), Migrations, version);
        Service = new SavegameLoaderService(Loader, Fixture.Fetcher, new TextSavegameFetcher(Fixture.Utility), Fixture.Utility,
            Fixture.Factory, Fixture.SavegameLogger, Fixture.Paths, Fixture.Lock, Fixture.Clock, Recovery, []);
    }

    public SavegameFixture Fixture { get; } = new();
    public MigrationService Migrations { get; }
    public SavegameLoader Loader { get; }
    public SavegameLoaderService Service { get; }
    public SavegameRecoveryModel Recovery { get; } = new();

    public string MainPath => Fixture.MainPath;
    public string BackupPath => Fixture.Paths.GetCompleteBackupPath();

    /// <summary>
    /// Converts to the stored form before serializing. Passing the savegame straight to the parser
    /// gives the plain form instead.
    /// </summary>
    public string Packed(Savegame savegame) => Fixture.Parser.ToJson(Fixture.Converter.ToStorable(savegame));

    public void Write(string path, string text)
    {
        Directory.CreateDirectory(Fixture.Folder);
        File.WriteAllText(path, text);
    }

    /// <summary>Every file in the data folder, by name, with its text.</summary>
    public Dictionary<string, string> Files() =>
        Directory.Exists(Fixture.Folder)
            ? Directory.GetFiles(Fixture.Folder).ToDictionary(p => Path.GetFileName(p)!, File.ReadAllText)
            : [];

    public void Dispose()
    {
        Recovery.Dispose();
        Fixture.Dispose();
    }
}

/// <summary>A migration that records that it ran and can be told to fail.</summary>
public sealed class StepMigration(int number, List<int>? ran = null, Exception? failure = null) : IMigration
{
    public int Number => number;

    /// <summary>
    /// Records its number before it throws, so a failing step also appears in the list. On success
    /// it hands back the same object untouched.
    /// </summary>
    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        ran?.Add(number);
        if (failure is not null) throw failure;
        return savegameData;
    }

    /// <summary>
    /// Range takes a start and a count: 83 numbers from 2 end at 84. The default failAt of -1
    /// matches no number. The query is lazy, so enumerating it again makes new steps.
    /// </summary>
    public static IEnumerable<IMigration> Chain(List<int>? ran = null, int failAt = -1, Exception? failure = null) =>
        Enumerable.Range(2, 83).Select(n => new StepMigration(n, ran, n == failAt ? failure : null));
}
