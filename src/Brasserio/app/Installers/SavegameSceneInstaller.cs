using Autofac;
using Brasserio.Features.Analytics.Installation;
using Brasserio.Features.Panels.Installation;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Installation;
using Brasserio.Features.Tutorials.Persistence;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;
using Brasserio.Services.SceneManagement;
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

        // Until the persistence installers bind these, the scope chooses the restaurant and keeps the tutorials itself.
        bind.Single(c => CurrentRestaurantChoice.InstallProvider(c.ResolveOptional<Savegame>(), c.Resolve<ITimeService>(), c.Resolve<ILogger>()))
            .AsImplementedInterfaces().PreserveExistingDefaults();
        bind.Single(c => new TutorialCollectionPersistence(
                (c.ResolveOptional<Savegame>()?.Data ?? new SavegameData()).TutorialCollectionSavegame))
            .AsImplementedInterfaces().PreserveExistingDefaults();
    }
}
