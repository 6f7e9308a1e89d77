/*
 * Builds a game-root scope below a test host's project scope and, on demand, a savegame scope
 * below that, with files in a uniquely named temporary folder and time taken from a virtual clock.
 * The constructor makes clock, folder, host and preferences first, because the root's bindings
 * read them back from the rig. BuildSavegameScope has to run before SavegameScope or Resolve is
 * used, otherwise they throw. Nested stubs answer for the client version and the cloud services.
 * Dispose ends the host, waits for a pending write and only then deletes the folder.
 */
using Brasserio.Engine;
using Brasserio.Engine.Preferences;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Installation;
using Brasserio.Features.SavegameSystem.Storage;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;
using Brasserio.Packages.Promises;
using Brasserio.Services.Brindle;
using Brasserio.Services.ClientVersion;
using Brasserio.Services.Halvard;
using R3;
using Brasserio.Services.Preferences;
using Brasserio.Services.StaticData.Installation;
using Brasserio.Services.Time;

using Brasserio.Tests.Migrations;

namespace Brasserio.Tests.App.SavegameSystem.Installation;

/// <summary>The game-root and savegame scopes as the game builds them, over a temporary data folder and the virtual clock.</summary>
public sealed class SavegameScopesRig : IDisposable
{
    /// <summary>
    /// Resolved while the root scope is alive and kept in a field, because Dispose needs it after
    /// the application, and with it the scopes, has been disposed.
    /// </summary>
    private readonly IPendingSavegameWrite _writes;
    private Scope? _savegameScope;

    public SavegameScopesRig(DateTimeOffset? start = null)
    {
        // The order of these assignments counts: the host takes the clock, the pump takes both,
        // and the bindings read Folder and Preferences from this rig. Logger and Dependents have
        // initializers, which run before this body, so they are ready for it.
        Clock = new VirtualTimeProvider(start ?? new DateTimeOffset(2026, 3, 14, 9, 30, 0, TimeSpan.Zero));
        Folder = Path.Combine(Path.GetTempPath(), "brasserio-tests-" + Guid.NewGuid().ToString("N"));
        Application = new TestFrameHost(Clock);
        Pump = new ManualFramePump(Application, Clock, frameSeconds: 0.25);
        Preferences = new PlayerPrefsService(new KeyValueStore(new DataFolder(Folder), Logger), new ProtectedStore(new DataFolder(Folder), Logger), Logger);
        GameRoot = Application.ProjectScope.CreateChild(DisposerType.GameRoot, new Bindings(this),
            new DataInstaller(Brasserio.Tests.App.StaticData.ShippedPack.Value), new SavegameServicesInstaller());
        _writes = GameRoot.Resolve<IPendingSavegameWrite>();
    }

    public VirtualTimeProvider Clock { get; }
    public string Folder { get; }
    public TestFrameHost Application { get; }
    public ManualFramePump Pump { get; }
    public RecordingLogger Logger { get; } = new();
    public PlayerPrefsService Preferences { get; }
    public Scope GameRoot { get; }
    /// <summary>
    /// Two separate instances, bound under the same interface, so a test can check that a savegame
    /// reaches more than one dependent.
    /// </summary>
    public List<DependentService> Dependents { get; } = [new(), new()];
    public Scope SavegameScope => _savegameScope ?? throw new InvalidOperationException("Build the savegame scope first.");
    public bool HasSavegameScope => _savegameScope is not null;

    public string MainPath => Path.Combine(Folder, "savegame.json");

    /// <summary>
    /// Disposes an earlier savegame scope before making the next one under the same root. Calling
    /// it twice therefore acts like a reload: instances bound in the root, such as the preferences
    /// and the dependents with what they received, carry over, while anything resolved from the old
    /// scope must no longer be used.
    /// </summary>
    public Scope BuildSavegameScope()
    {
        _savegameScope?.Dispose();
        _savegameScope = GameRoot.CreateChild(DisposerType.Savegame, new SavegameInstaller(), new PersistenceFactoryInstaller(),
            new PersistenceInstaller());
        return _savegameScope;
    }

    public T Resolve<T>() where T : notnull => SavegameScope.Resolve<T>();

    /// <summary>
    /// Takes the parser from the root scope, so a test can put a savegame on disk before any
    /// savegame scope exists. The text is the savegame's own JSON without the packing step, and it
    /// replaces a main file already there.
    /// </summary>
    public void WriteMain(Savegame savegame)
    {
        var parser = GameRoot.Resolve<Brasserio.Features.SavegameSystem.Serialization.ISavegameJsonParser>();
        Directory.CreateDirectory(Folder);
        File.WriteAllText(MainPath, parser.ToJson(savegame));
    }

    public void Dispose()
    {
        // Comes before the wait, so that a write started by the disposal itself would be waited
        // for as well.
        Application.Dispose();
        // A main-file write still on its worker would otherwise race the removal of the folder.
        _writes.WaitForPendingWrite(TimeSpan.FromSeconds(10));
        // A test may have written nothing, and deleting a folder that does not exist throws.
        if (Directory.Exists(Folder)) Directory.Delete(Folder, recursive: true);
    }

    /// <summary>
    /// Keeps each savegame it is handed in order of arrival, so the count shows how often it was
    /// told and the last entry which one is current.
    /// </summary>
    public sealed class DependentService : ISavegameDependentService
    {
        public List<Savegame> Received { get; } = [];
        public void SetSavegame(Savegame savegame) => Received.Add(savegame);
    }

    private sealed class FixedClientVersion : IClientVersionService
    {
        public string Version => "1.4.2";
        public string Build => "1402";
        public string CompleteInfoFormatted => "1.4.2 (1402)";
    }

    private sealed class Bindings(SavegameScopesRig rig) : IInstaller
    {
        public void InstallBindings(ScopeBuilder bind)
        {
            // The type argument matters: it registers the recording logger under the interface
            // that services ask for, not under its concrete type.
            bind.Instance<ILogger>(rig.Logger);
            bind.Instance(new DataFolder(rig.Folder));
            bind.Instance<IClientVersionService>(new FixedClientVersion());
            // Runs on the rig's virtual clock, so game time moves only when a test moves that
            // clock.
            bind.Instance<ITimeService>(new TimeService(rig.Logger, rig.Clock));
            bind.Instance(MigrationFixture.Build);
            bind.Instance<IPlayerPrefs>(rig.Preferences);
            // One binding per instance under the same interface, which makes the dependents a set
            // for whoever asks for all of them.
            foreach (var dependent in rig.Dependents) bind.Instance<ISavegameDependentService>(dependent);
            // The cloud saver's services, with no account installed: it uploads nothing.
            bind.Instance<IBrindleLogger>(new BrindleLogger(rig.Logger));
            bind.Instance<IBrindleSavegameService>(new NoSavegameService());
            bind.Instance<ICloudSaveVersionStorage>(new NoVersions());
            bind.Instance<IHalvardInstallationService>(new NotInstalled());
        }
    }

    /// <summary>
    /// Throws at the call itself instead of returning a rejected promise, so a test that reaches
    /// the cloud by mistake shows it at once.
    /// </summary>
    private sealed class NoSavegameService : IBrindleSavegameService
    {
        public IPromise<CloudSaveHeadDto> GetMetaData() => throw new NotSupportedException();
        public IPromise<CloudSaveHeadDto> SyncSavegameVersionStorage() => throw new NotSupportedException();
        public IPromise<string> DownloadSavegameJson() => throw new NotSupportedException();
        public IPromise<CloudSaveDownload> DownloadSavegame() => throw new NotSupportedException();
        public IPromise<CloudSaveHeadDto> UploadSavegame(string savegame, string metadata) => throw new NotSupportedException();
        public IPromise<CloudSaveHeadDto> UploadSavegame(string savegame, string metadata, int version) => throw new NotSupportedException();
    }

    /// <summary>
    /// Reading gives 0 and resetting does nothing, so both may happen in a test. Storing a version
    /// would mean that an upload or sync took place, and that throws.
    /// </summary>
    private sealed class NoVersions : ICloudSaveVersionStorage
    {
        public void Store(int version) => throw new NotSupportedException();
        public int Get() => 0;
        public void Reset() { }
    }

    /// <summary>
    /// Reports false for good, so code that asks IsInstalled first does not come to the members
    /// that throw.
    /// </summary>
    private sealed class NotInstalled : IHalvardInstallationService
    {
        public ReadOnlyReactiveProperty<bool> IsInstalled { get; } = new ReactiveProperty<bool>(false);
        public ReadOnlyReactiveProperty<string> OrlundId { get; } = new ReactiveProperty<string>("");
        public IPromise<Unit> Install() => throw new NotSupportedException();
        public void OverrideOrlundId(string orlundId, string playerSecret) => throw new NotSupportedException();
    }
}
