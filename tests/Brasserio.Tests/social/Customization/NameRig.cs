/*
 * Assembles a working NameCustomizationModel for tests, with its real persistence and event bus
 * and with fakes for backend, scene start, login and network. The constructor wires everything in
 * order and injects the model last, so whatever the model does on injection is already recorded.
 * Tests then steer it through the exposed properties and read the outcome from Record,
 * Backend.Requested, Published and Logger. One disposer owns the subscriptions, and disposing the
 * rig releases them.
 */
using Brasserio.Features.Analytics;
using Brasserio.Features.Customization;
using Brasserio.Features.Customization.Persistence;
using Brasserio.Features.Profanity.Data;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Backend;
using Brasserio.Services.SceneManagement;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Tests.Backend.Friends;
using Brasserio.Tests.Shop.IapClient;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Social.Customization;

/// <summary>The display-name model over its record, a two-word profanity list ("crud", "dang") and a scripted backend profile.</summary>
internal sealed class NameRig : IDisposable
{
    private readonly Disposer _disposer = new(null, DisposerType.Game);

    public NameRig(string savedName = "Old Name", bool online = false)
    {
        Record = new NameCustomizationSavegame { Name = savedName };
        Persistence = new NameCustomizationPersistence(Record);
        Persistence.Inject(_disposer);
        // Set before the model is injected, so a rig built with online true synchronizes during
        // construction.
        Login.Authenticated.Value = online;
        Network.Connected.Value = online;
        Bus.Inject(_disposer);
        // Subscribed ahead of the model, so an event raised during its injection would also land
        // in Published. Only the interaction type is kept.
        Bus.OnEvent.Subscribe(e => Published.Add(e.InteractionType)).AddTo(_disposer);
        Model = new NameCustomizationModel(Persistence, Profanity, Backend, Logger, Bus, new SocialInteractionPayloadFactory(Logger), SceneStart, Login, Network);
        Model.Inject(_disposer);
    }

    public NameCustomizationSavegame Record { get; }
    public NameCustomizationPersistence Persistence { get; }
    public NameCustomizationModel Model { get; }
    public ProfileBackend Backend { get; } = new();
    public RecordingLogger Logger { get; } = new();
    public SocialInteractionEventBus Bus { get; } = new();
    public List<string> Published { get; } = [];
    public SceneStartBus SceneStart { get; } = new();
    public BackendPlayer.LoginState Login { get; } = new();
    public StoreLayerKit.SwitchedNetwork Network { get; } = new();

    /// <summary>
    /// Shared by all rigs; the tests only read it.
    /// </summary>
    public static ProfanityImporter Profanity { get; } =
        new(new ProfanityListEntity { Params = [new() { Word = "crud" }, new() { Word = "dang" }] });

    public void Dispose() => _disposer.Dispose();

    /// <summary>Records each name handed over for upload and answers the profile's name with <see cref="Remote"/>.</summary>
    internal sealed class ProfileBackend : IPlayerProfileBackendService
    {
        /// <summary>
        /// Names in the order of the calls, repeats included.
        /// </summary>
        public List<string> Requested { get; } = [];
        public string? Remote { get; set; }
        /// <summary>
        /// Takes precedence over Remote for as long as it is set.
        /// </summary>
        public Exception? FetchError { get; set; }
        public int Fetches { get; private set; }
        public bool HasPendingDisplayNameUpdate { get; set; }
        public bool HasUpdatedDisplayName { get; set; }

        public Observable<string> GetDisplayName()
        {
            // Counts the call itself, so a fetch that fails is counted as well.
            Fetches++;
            // An unset Remote is answered as an empty name, not as null.
            return FetchError is { } error ? Observable.Throw<string>(error) : Observable.Return(Remote ?? "");
        }

        /// <summary>
        /// Only records: Remote and both flags stay as the test set them, so a test must change
        /// them itself to imitate a finished or pending upload.
        /// </summary>
        public void UpdateDisplayName(string displayName) => Requested.Add(displayName);

        public Observable<IPlayerProfileDto> GetProfile() => throw new NotSupportedException();
        public Observable<IPlayerProfileDto> GetProfileIgnoreCache() => throw new NotSupportedException();
    }

    /// <summary>
    /// Publish reaches the current subscribers synchronously and nothing is replayed, so the model
    /// must be injected before a scene start is published.
    /// </summary>
    internal sealed class SceneStartBus : IGameSceneStartEventBus
    {
        private readonly Subject<Unit> _events = new();
        public Observable<Unit> OnEvent => _events;
        public void Publish(Unit eventPayload) => _events.OnNext(eventPayload);
    }
}
