using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.PackageVersions;
using Brasserio.Packages.Promises;
using Brasserio.Services.Brindle;
using Brasserio.Services.Brindle.VersionDesync;
using Brasserio.Tests.App.SavegameSystem;
using Brasserio.Tests.Backend.Halvard;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Backend.Brindle;

/// <summary>One installed device's savegame client and cloud saver over the kit's queue, with a savegame of its own.</summary>
internal sealed class CloudDevice : IDisposable
{
    public const string SavegamePrefix = "/v1/games/" + HalvardTestKit.GameId + "/players/";

    private readonly HalvardTestKit _kit;
    private readonly Disposer _scope = new(null, DisposerType.GameRoot);

    public CloudDevice(HalvardTestKit kit, HalvardDevice device)
    {
        _kit = kit;
        Device = device;
        Versions = new CloudSaveVersionStorage(device.Prefs, new Versions(new Dictionary<string, PackageVersion>
        {
            [CloudSaveVersionStorage.PackageId] = new(0, 1, 0, 0, false),
        }));
        Markers = new VersionSyncStorage(device.Prefs);
        Desync.OnEvent.Subscribe(e => DesyncEvents.Add(e));
        var config = new BrindleConfig(kit.Endpoint, HalvardTestKit.ApiKey, HalvardTestKit.GameId, HalvardTestKit.Remote);
        Service = new BrindleSavegameService(new BrindleSavegameConnection(kit.Executors, new BrindleServerCallRequestFactory(config, config, device.Secrets),
            kit.Queue, new VersionDesyncTracker(Markers, Desync)), Versions, Fixture.Factory, device.Installation, Logger);
        // The quit's upload waits as long as any answer of the server may take: the game's two seconds are too short for
        // a busy machine's exchange with the test server.
        Saver = new CloudSaveSaver(Fixture.Parser, Fixture.Converter, Service, 120, _scope, Logger, kit.MainThread, Versions, device.Installation)
        {
            QuitUploadWait = RealTimePatience.ServerAnswer,
        };
        Document = Fixture.Factory.CreateNew();
    }

    public HalvardDevice Device { get; }
    public SavegameFixture Fixture { get; } = new();
    public CloudSaveVersionStorage Versions { get; }
    public VersionSyncStorage Markers { get; }
    public SavegameVersionDesyncEventSource Desync { get; } = new();
    public List<SavegameVersionDesyncEvent> DesyncEvents { get; } = [];
    public RecordingHalvardLogger Logger { get; } = new();
    public BrindleSavegameService Service { get; }
    public CloudSaveSaver Saver { get; }
    public Savegame Document { get; set; }

    public string SavegamePath => SavegamePrefix + Device.Installation.OrlundId.CurrentValue + "/savegame";

    /// <summary>The saved document's stored form, as the local saver writes it.</summary>
    public string StoredForm => Fixture.Parser.ToJson(Fixture.Converter.ToStorable(Document));

    public async Task<(T? Value, Exception? Error)> Settled<T>(IPromise<T> promise)
    {
        var settled = false;
        (T? Value, Exception? Error) outcome = default;
        promise.Then(v =>
        {
            outcome = (v, null);
            settled = true;
        }, e =>
        {
            outcome = (default, e);
            settled = true;
        });
        await _kit.Until(() => settled);
        return outcome;
    }

    /// <summary>An automatic save, run until its upload is over.</summary>
    public async Task AutoSave()
    {
        ((ISavegameSaver)Saver).Save(Document);
        await _kit.Until(() => !Saver.IsUploading);
    }

    public void Dispose()
    {
        _scope.Dispose();
        Fixture.Dispose();
    }
}
