using Brasserio.Features.SavegameSystem;
using Brasserio.Features.ABTesting;
using Brasserio.Features.DataPlatform;
using Brasserio.Features.ABTesting.Installation;
using Brasserio.Features.ActorSkins.Installation;
using Brasserio.Features.SavegameSystem.Installation;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Installation;
using Brasserio.Features.TrackingAuthorization.Installation;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Lumeo;
using Brasserio.Services.Device;
using Brasserio.Services.LocalAdPlayer;
using Brasserio.Services.LocalTestStore;
using Brasserio.Services.SceneManagement;

namespace Brasserio.Services.Installers;

/// <summary>The scope of the game root, which stays for the whole run and outlives every restaurant switch.</summary>
public sealed class GameRootInstaller : IInstaller
{
    private readonly IDebugService _debugService;
    private readonly Func<StaticDataPack>? _dataPack;
    private readonly int _seed;
    private readonly int? _savegameIdSeed;
    private readonly TimeSpan _liveClockOffset;
    private readonly StoreConfirmationOutcome? _storeOutcome;
    private readonly LocalAdOutcome? _adOutcome;

    /// <param name="dataPack">The data pack, when it is read elsewhere (ahead, on another thread); read here when null.</param>
    /// <param name="seed">The seed of the game's random generator.</param>
    /// <param name="savegameIdSeed">The seed of new savegames' ids; null for random ids.</param>
    /// <param name="liveClockOffset">Where the debug time service's UTC clock starts from the real one.</param>
    /// <param name="storeOutcome">A development build's standing answer to the local test store's confirmations.</param>
    /// <param name="adOutcome">How every local advert ends by itself; null shows each on screen.</param>
    public GameRootInstaller(IDebugService debugService, Func<StaticDataPack>? dataPack = null, int seed = GameBootOptions.DefaultSeed,
        int? savegameIdSeed = null, StoreConfirmationOutcome? storeOutcome = null, TimeSpan liveClockOffset = default,
        LocalAdOutcome? adOutcome = null)
    {
        _adOutcome = adOutcome;
        _storeOutcome = storeOutcome;
        _liveClockOffset = liveClockOffset;
        _debugService = debugService;
        _dataPack = dataPack;
        _seed = seed;
        _savegameIdSeed = savegameIdSeed;
    }

    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Install(_dataPack is null ? new DataInstaller() : new DataInstaller(_dataPack()));
        bind.Install(new ServiceInstaller(_debugService, _seed, _storeOutcome, _liveClockOffset, _adOutcome));
        bind.Install(new ActorSkinsInstaller());
        bind.Instance(new SavegameIds(_savegameIdSeed));
        bind.Install(new SavegameServicesInstaller());
        bind.Install(new AbTestServiceInstaller());
        bind.Install(new RequestTrackingAuthorizationInstaller());
        bind.Single<GameRootInitializer>();
        bind.Single<ProgressMetadataService>().AsImplementedInterfaces();
        bind.Single<AbTestMetadataService>().AsImplementedInterfaces();
        bind.Single<TechnicalHealthMetaDataService>().AsImplementedInterfaces();
        bind.Eager<MetadataRegistrationModel>();
    }
}
