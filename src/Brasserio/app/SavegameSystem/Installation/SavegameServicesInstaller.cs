using Brasserio.Services.Halvard;
using Brasserio.Features.Currencies;
using Brasserio.Features.GameItems;
using Brasserio.Features.Marketing;
using Brasserio.Features.Rooms.Persistence;
using Brasserio.Features.Migrations;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Features.SavegameSystem.Serialization;
using Brasserio.Features.SavegameSystem.Storage;
using Brasserio.Packages.Injection;
using Brasserio.Services.Time;

namespace Brasserio.Features.SavegameSystem.Installation;

/// <summary>The savegame framework's services; they live in the game-root scope and outlive every restaurant switch.</summary>
public sealed class SavegameServicesInstaller : IInstaller
{
    public const float LocalSaveSeconds = 10;
    public const float BackupSaveSeconds = 15;
    public const float CloudSaveSeconds = 120;

    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<SavegameAccessLock>();
        bind.Single<ISavegamePathProvider, DefaultSavegamePathProvider>();
        bind.Single<ISavegameConverter, CompressedSavegameConverter>();
        bind.Single<ICompression, GzipCompression>();
        bind.Single<ISavegameFetcherUtility, SavegameFetcherUtility>();
        bind.Single<ISavegameFetcher, AsyncLocalSavegameFetcher>();
        bind.Single<ITextSavegameFetcher, TextSavegameFetcher>();
        bind.Single<ISavegameLoader, SavegameLoader>();
        bind.Single<SavegameWriteFailures>();
        bind.Single<ISavegameFileWriter, AsyncLocalSavegameFileWriter>().As<IPendingSavegameWrite>();
        bind.Single<ISavegameSaver, LocalSaver>().WithParameter(TypedParameter.From(LocalSaveSeconds));
        bind.Single<ISavegameSaver, BackupSaver>().WithParameter(TypedParameter.From(BackupSaveSeconds));
        bind.Single<ISavegameSaver, CloudSaveSaver>().As<ICloudSaveSaver>().As<IAccountSwitchParticipant>().WithParameter(TypedParameter.From(CloudSaveSeconds));
        bind.Single<IMigrationService>(c => new MigrationService(c.Resolve<IEnumerable<Lazy<IMigration>>>().ToList(),
            c.Resolve<ICurrentSavegameVersionProvider>(), c.Resolve<IEnumerable<ISavegameRepair>>()));
        bind.Single<IMigrationObjectCreator, MigrationObjectCreator>();
        bind.Single<ISavegameLogger, SavegameLogger>().AsSelf();
        bind.Single<ISavegameJsonParser, SavegameJsonParser>();
        bind.Single<ICurrentSavegameVersionProvider, CurrentSavegameVersionProvider>();
        bind.Single<ISavegameLoaderService, SavegameLoaderService>();
        bind.Single<SavegameFactory>().As<ISavegameLifecycleProvider>().As<ISavegameFactory>().As<IRoomSavegameFactory>().As<IEventRestaurantSavegameFactory>()
            .As<IEventSeasonSavegameFactory>().As<IRestaurantChainsSavegameFactory>().As<IPlayerVisitSavegameFactory>()
            .As<IEventFestivalSavegameFactory>().As<IRestaurantSavegameFactory>();
        bind.Single<IJsonConvertersProvider, JsonConvertersProvider>();
        bind.Single<IJsonSerializerSettingsProvider, JsonSerializerSettingsProvider>();
        bind.Single<IApplicationTimeSavegameFactory, ApplicationTimeSavegameFactory>();
        bind.Single<SavegameRecoveryModel>().As<ISavegameRecoveryProvider>();
        bind.Install(new MigrationInstaller());
        // First: a value of a wrong type becomes one its member can hold, so the repairs after it read what they expect.
        bind.Single<ISavegameRepair, WrongTypedValuesRepair>();
        // Mends records through the live new-player factory, so it lives here rather than with the frozen migrations.
        bind.Single<ISavegameRepair, RestaurantRecordsRepair>();
        // Stored ids the tables no longer have, each mended where its feature knows what the id stands for.
        bind.Single<ISavegameRepair, MarketingCampaignRecordsRepair>();
        bind.Single<ISavegameRepair, GameItemRecordsRepair>();
        // Amounts the game cannot hold (not finite, below 0, above its maximum), wherever a record stores one.
        bind.Single<ISavegameRepair, StoredAmountsRepair>();
    }
}
