using Brasserio.Features.Analytics.Installation;
using Brasserio.Features.Panels.Installation;
using Brasserio.Features.SavegameSystem.Installation;
using Brasserio.Packages.Injection;
using Brasserio.Services.SceneManagement;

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
    }
}
