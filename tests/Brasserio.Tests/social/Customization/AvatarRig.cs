/*
 * Builds a player's avatar models over one savegame record and captures what they upload. The
 * constructor prepares the data, the record, the login and network state and the upload service;
 * Local and InMemory then create models on top of them. What the rig injects is tied to one
 * disposer, so disposing the rig ends those models and its own upload service together. Tests
 * change a model, move Clock where an upload has to wait, and read Uploads or Sent.
 */
using Brasserio.Contracts.Player;
using Brasserio.Engine;
using Brasserio.Features.Customization;
using Brasserio.Features.Customization.Data;
using Brasserio.Features.Customization.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Backend;
using Brasserio.Services.Backend.Profiles;
using Brasserio.Tests.Backend.Friends;
using Brasserio.Tests.Shop.IapClient;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Social.Customization;

/// <summary>
/// The player's avatar over a savegame record of the small item table's slots (Face, Hair, Torso, Glasses, Mask), uploading
/// through the real avatar upload service on a virtual clock to a connection that records what it was sent.
/// </summary>
internal sealed class AvatarRig : IDisposable
{
    private readonly Disposer _disposer = new(null, DisposerType.Game);

    /// <param name="backend">A player's own upload service (over the real server) in place of the recording one.</param>
    public AvatarRig(Action<AvatarCustomizationSlotCollectionSavegame>? saved = null, IAvatarCustomizationData? data = null,
        PlayerDataBackendService? backend = null)
    {
        // Set before the record, whose slots are chosen by asking Data which of them hold game
        // items.
        Data = data ?? AvatarItems.Small();
        Record = new AvatarCustomizationSlotCollectionSavegame
        {
            SlotSavegames = [.. Enum.GetValues<AvatarSkinSlotType>().Order().Where(s => s != AvatarSkinSlotType.None && Data.GetIsGameItem(s))
                .Select(s => new AvatarCustomizationSlotSavegame { AvatarSkinSlotType = s })],
        };
        // Runs before a persistence is made over the record, so a test can put saved attachments
        // in place as if loaded from disk.
        saved?.Invoke(Record);
        // Logged in and connected before the service is initialized, so a test that wants an
        // offline start has to switch these off afterwards.
        Login.Authenticated.Value = true;
        Network.Connected.Value = true;
        if (backend is not null)
        {
            // A service passed in is neither injected nor initialized here, so its lifetime stays
            // with the caller. It is not wired to this rig's Sent, Login, Network or Clock either.
            Backend = backend;
            return;
        }
        Backend = new PlayerDataBackendService(Login, Network, Sent, new NoStatistics(), Clock);
        Backend.Inject(_disposer);
        Backend.Initialize();
    }

    public IAvatarCustomizationData Data { get; }
    public AvatarCustomizationSlotCollectionSavegame Record { get; }
    public VirtualTimeProvider Clock { get; } = new();
    public BackendPlayer.LoginState Login { get; } = new();
    public StoreLayerKit.SwitchedNetwork Network { get; } = new();
    public RecordingUserData Sent { get; } = new();
    public PlayerDataBackendService Backend { get; }

    /// <summary>
    /// Every call wraps the same Record, so two persistences from one rig share their saved slots.
    /// </summary>
    public AvatarCustomizationSlotCollectionPersistence Persistence() =>
        new(Record, FuncFactories.Of<AvatarCustomizationSlotSavegame, AvatarCustomizationSlotPersistence>(r => new AvatarCustomizationSlotPersistence(r)), Data);

    public AvatarCustomizationModel Local()
    {
        var model = new AvatarCustomizationModel(Backend, Data, Persistence(),
            FuncFactories.Of<IAvatarCustomizationSlotPersistence, AvatarSkinSlotModel>(p => Made(new AvatarSkinSlotModel(p, Data))),
            InMemorySlots(), Facades());
        // The disposer is handed over before Initialize, so that subscriptions made there have an
        // owner.
        model.Inject(_disposer);
        model.Initialize();
        return model;
    }

    public AvatarCustomizationInMemoryModel InMemory() => Made(new AvatarCustomizationInMemoryModel(InMemorySlots(), Facades()));

    /// <summary>The kept attachment of each slot of every avatar text sent so far, in order.</summary>
    public IReadOnlyList<string> Uploads => Sent.Data.Select(d => d[PlayerDataBackendService.AvatarKey]).ToList();

    public void Dispose() => _disposer.Dispose();

    private Brasserio.Packages.Injection.IFactory<AvatarSkinSlotType, AvatarSkinSlotInMemoryModel> InMemorySlots() =>
        FuncFactories.Of<AvatarSkinSlotType, AvatarSkinSlotInMemoryModel>(slot => Made(new AvatarSkinSlotInMemoryModel(slot, Data)));

    private static Brasserio.Packages.Injection.IFactory<IAvatarSkinSlotModifier, IReadOnlyDictionary<AvatarSkinSlotType, IAvatarSkinSlotModifier>, IAvatarSkinSlotModifier> Facades() =>
        FuncFactories.Of<IAvatarSkinSlotModifier, IReadOnlyDictionary<AvatarSkinSlotType, IAvatarSkinSlotModifier>, IAvatarSkinSlotModifier>(
            (slot, slots) => new AvatarSkinSlotFacade(slot, slots));

    /// <summary>
    /// Ties a feature to the rig's disposer and returns the same instance, which lets the factory
    /// lambdas create and register in one expression.
    /// </summary>
    private T Made<T>(T feature) where T : AbstractDisposableFeature
    {
        feature.Inject(_disposer);
        return feature;
    }

    internal sealed class RecordingUserData : IUserDataConnection
    {
        public List<Dictionary<string, string>> Data { get; } = [];

        public Observable<Unit> UpdateUserData(Dictionary<string, string> data, UserDataPermission permission)
        {
            // Recorded at the call itself, before anyone subscribes. The result then emits once
            // and completes, so every upload counts as a success.
            Data.Add(data);
            return Observable.Return(Unit.Default);
        }
    }

    private sealed class NoStatistics : IPlayerStatisticsBackendService
    {
        public void UpdateStatistics(string statisticKey, int amount) { }
    }
}
