using Brasserio.Packages.Injection;

namespace Brasserio.Features.Social.Installation;

/// <summary>The social hub's tab selection, for the game scope, and a controller for each of its tab buttons.</summary>
public sealed class SocialInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Eager<SocialPanelTabsSelectionModel>().As<ISocialPanelTabsSelectionProvider>().As<ISocialPanelTabsSelectionModifier>();
        bind.Transient<SocialPanelTabsController>().As<IInjectableViewController<SocialPanelTabsView>>().AsSelf();
    }
}
