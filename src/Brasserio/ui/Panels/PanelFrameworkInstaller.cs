using Brasserio.Packages.Injection;

namespace Brasserio.Features.Panels.Installation;

/// <summary>The panel stack and the open-panel queue of one loaded savegame, with the three open strategies.</summary>
public sealed class PanelFrameworkInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<PanelManagementService>().AsImplementedInterfaces();
        bind.Single<OpenPanelService>().AsImplementedInterfaces();
        bind.Single<IPanelOpenStrategy, PanelCloseTopMostPanelStrategy>();
        bind.Single<IPanelOpenOnTopStrategy, PanelOpenOnTopStrategy>();
        bind.Single<IPanelOpenAndCloseAllOthersStrategy, PanelOpenAndCloseAllOthersStrategy>();
    }
}
