using Autofac;
using Brasserio.Features.Analytics.Installation;
using Brasserio.Features.Panels.Installation;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Installation;
using Brasserio.Features.GameTime.Persistence;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Features.Tiers;
using Brasserio.Features.Tutorials.Persistence;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;
using Brasserio.Services.SceneManagement;
using Brasserio.Services.StaticData;
using Brasserio.Services.Time;

namespace Brasserio.Services.Installers;

/// <summary>
/// One savegame scope per start and restaurant switch: the savegame, the restaurant chosen from it, the persistence
/// over it, and the pre-loading of that restaurant's configuration.
/// </summary>
public sealed class SavegameSceneInstaller : IInstaller
{
    private readonly PreLoadingInstaller _preLoadingInstaller;

    public SavegameSceneInstaller(PreLoadingInstaller preLoadingInstaller) => _preLoadingInstaller = preLoadingInstaller;

    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Install(new SavegameInstaller());
        bind.Install(new PersistenceFactoryInstaller());
        bind.Install(new PersistenceInstaller());
        bind.Install(new AnalyticsInstaller());
        bind.Install(new PanelFrameworkInstaller());
        bind.Install(_preLoadingInstaller);

        // Until the persistence installers bind these, the scope chooses the restaurant and keeps its records itself.
        bind.Container.Register(c => ChosenRestaurant.From(c.ResolveOptional<Savegame>(), c.Resolve<ITimeService>(), c.Resolve<ILogger>()))
            .SingleInstance();
        bind.Single(c => c.Resolve<ChosenRestaurant>().InstallProvider)
            .AsImplementedInterfaces().IfNotRegistered(typeof(IRestaurantInstallProvider));
        bind.Single(c => new TutorialCollectionPersistence(c.Resolve<ChosenRestaurant>().Data.TutorialCollectionSavegame))
            .AsImplementedInterfaces().IfNotRegistered(typeof(ITutorialCollectionPersistence));
        bind.Single(c => new GameTimePersistence(c.Resolve<ChosenRestaurant>().Record.GameTimeSavegame))
            .AsImplementedInterfaces().IfNotRegistered(typeof(IGameTimePersistence));
    }

    /// <summary>The savegame and the record of the restaurant chosen from it; a throwaway new player's when none is bound.</summary>
    private sealed record ChosenRestaurant(SavegameData Data, RestaurantSavegame Record, RestaurantInstallProvider InstallProvider)
    {
        public static ChosenRestaurant From(Savegame? savegame, ITimeService time, ILogger logger)
        {
            if (savegame is null)
                return new ChosenRestaurant(new SavegameData(), new RestaurantSavegame(), new RestaurantInstallProvider(RestaurantId.Diner, RestaurantTier.Tier0));
            var record = CurrentRestaurantChoice.Choose(savegame.Data, time, logger);
            return new ChosenRestaurant(savegame.Data, record, new RestaurantInstallProvider(record.RestaurantId, record.TierSavegame.Tier));
        }
    }
}
