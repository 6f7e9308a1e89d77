/*
 * Assembles the cloud-save services by hand, so a test can drive a sync against a server without
 * booting the game. Sign-in goes through Platform, linking through Links and syncing through
 * Model, over the device, fixture and saver that Cloud holds. Model gets the event source that the
 * sender connects to Analytics, and Syncs reads the published sync payloads back from there. Run
 * pumps the kit until a flow ends, whereas SignIn only starts one and leaves the pumping to its
 * caller. Nested doubles stand in for replacing and loading savegames.
 */
using Brasserio.Engine.Preferences;
using Brasserio.Features.Analytics;
using Brasserio.Features.DataPlatform;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Errors;
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Packages.Promises;
using Brasserio.Services.Backend;
using Brasserio.Services.CloudSave;
using Brasserio.Services.DevicePlatform;
using Brasserio.Services.Halvard;
using Brasserio.Services.Preferences;
using Brasserio.Services.SceneManagement;
using Brasserio.Tests.Backend.Brindle;
using Brasserio.Tests.Backend.Halvard;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Backend.CloudSave;

/// <summary>
/// One computer's whole cloud-save chain over the kit's real server: its identity file, platform sign-in, account
/// link, savegame client, cloud saver and the status model, with the analytics it publishes kept.
/// </summary>
internal sealed class CloudSyncDevice : IDisposable
{
    private readonly HalvardTestKit _kit;
    private readonly CloudSaveEventSource _events = new();
    private readonly CloudSaveDataEventSender _sender;

    public CloudSyncDevice(HalvardTestKit kit, string identityPath)
    {
        _kit = kit;
        Cloud = new CloudDevice(kit, kit.NewDevice());
        var logger = new RecordingLogger();
        // The path comes from the caller, so it decides whether devices share one identity file or
        // have their own.
        Identity = new DesktopIdentityFile(identityPath, logger);
        Prefs = new PlayerPrefsService(Cloud.Device.Prefs, Cloud.Device.Protected, logger);
        Platform = new DevicePlatformAuthService(new DesktopPlatformAuthConnection(Identity, Prefs), new SocialInteractionEventBus(),
            new SocialInteractionPayloadFactory(logger), new GameSceneStartEventBus());
        // One provider serves both the link service and the status model, so both see the same
        // connection state.
        var backend = new BackendConnectionProvider(kit.Endpoint);
        Links = new HalvardAccountLinkService(kit.Logger, Cloud.Device.Installation, Cloud.Device.Accounts, Platform, backend);
        // Storage and Analytics can be used here because property initializers run before the
        // constructor body.
        Model = new CloudSaveStatusModel(Cloud.Fixture.SavegameLogger, Cloud.Document, new DefaultSavegameConflictDetector(Cloud.Logger), Platform,
            backend, Links, new TextLoader(Cloud), Storage, Cloud.Device.Installation, Cloud.Service, Cloud.Versions, Cloud.Saver, _events);
        _sender = new CloudSaveDataEventSender(_events, Analytics);
    }

    public CloudDevice Cloud { get; }
    public DesktopIdentityFile Identity { get; }
    public PlayerPrefsService Prefs { get; }
    public DevicePlatformAuthService Platform { get; }
    public HalvardAccountLinkService Links { get; }
    public CloudSaveStatusModel Model { get; }
    public RecordingStorage Storage { get; } = new();
    public RecordingDataPlatform Analytics { get; } = new();

    /// <summary>
    /// Filtered anew on each enumeration, so a sequence taken before a sync also shows the payloads
    /// published later.
    /// </summary>
    public IEnumerable<CloudSaveSyncPayload> Syncs => Analytics.Payloads.OfType<CloudSaveSyncPayload>();

    public void SignIn(bool silent = false) => Platform.Authenticate(silent).Subscribe();

    /// <summary>Subscribes and pumps until the stream ends: null on success, else its error.</summary>
    public async Task<Exception?> Run(Observable<Unit> flow)
    {
        // Null means the stream is still running; a successful end is a Result whose Exception is
        // null, so the two can't be confused.
        Result? outcome = null;
        flow.Subscribe(_ => { }, r => outcome = r);
        await _kit.Until(() => outcome is not null);
        return outcome!.Value.Exception;
    }

    /// <summary>
    /// Null stands for any outcome other than a CloudSaveSyncException, another kind of exception
    /// included. Call Run directly where a test must tell those from success.
    /// </summary>
    public async Task<CloudSaveError?> Sync() => (await Run(Model.InitializeCloudSave()) as CloudSaveSyncException)?.Error;

    public void Dispose()
    {
        // The sender goes before the event source it was built on. The kit is the caller's and
        // stays open.
        _sender.Dispose();
        _events.Dispose();
        Cloud.Dispose();
    }

    /// <summary>The game's savegame replacement, recorded: the real one reloads the scenes.</summary>
    internal sealed class RecordingStorage : ISavegameStorageModifer
    {
        public List<ISavegame<SavegameData>> Replaced { get; } = [];

        /// <summary>
        /// Only records the savegame; nothing local changes, so a test checks Replaced to learn
        /// what would have been loaded.
        /// </summary>
        public void ReplaceLocal(ISavegame<SavegameData> savegame) => Replaced.Add(savegame);
        public IPromise<Savegame, ILoadError> ReplaceLocal(string text) => throw new NotSupportedException();
        public void ResetLocal() => throw new NotSupportedException();
    }

    /// <summary>Loads a stored form as the game's loader does, without its migrations.</summary>
    private sealed class TextLoader(CloudDevice cloud) : ISavegameLoaderService
    {
        public Savegame CreateNew() => throw new NotSupportedException();
        public Savegame LoadLocal() => throw new NotSupportedException();

        public IPromise<Savegame, ILoadError> LoadFromText(string text)
        {
            try
            {
                // The text is labelled with the current version whatever version wrote it, then
                // turned from its stored form into JSON and parsed.
                var json = cloud.Fixture.Converter.FromStorable(new SavegameJsonObject(CurrentSavegameVersionProvider.CurrentVersion, text)).JsonString;
                return Promise.Resolve<Savegame, ILoadError>(cloud.Fixture.Parser.FromJson<Savegame>(json));
            }
            catch (Exception e)
            {
                // Whatever conversion or parsing throws becomes a rejected promise carrying the
                // text, so the caller meets a load error and not an exception.
                return Promise.Reject<Savegame, ILoadError>(new SavegameLoadingError(LoadErrorReason.JsonParsing, e, "not a savegame", text));
            }
        }
    }
}

internal sealed class RecordingDataPlatform : IDataPlatformSdk
{
    public List<IDataPlatformPayload> Payloads { get; } = [];

    /// <summary>
    /// Keeps payloads in the order they were published. The overloads that take an event name
    /// throw, so a test fails if code starts to publish that way.
    /// </summary>
    public void Publish(IDataPlatformPayload payload) => Payloads.Add(payload);
    public void Publish(string eventName, IDictionary<string, object> payload) => throw new NotSupportedException();
    public void Publish(string eventName, object payload) => throw new NotSupportedException();
}
