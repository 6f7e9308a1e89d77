using Brasserio.Services.StartRoutes;
using Brasserio.Features.Panels;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.PersonalizedAds.Installation;

/// <summary>
/// The personalised-ads prompt of the game scope; Android asks nobody, so it binds nothing there. A host without a player
/// to answer binds it without its triggers.
/// </summary>
public sealed class PersonalizedAdsPanelInstaller(bool isAndroid, bool asksByItself) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        if (isAndroid) return;
        bind.Single(c => new PersonalizedAdsPanelView(c.Resolve<PanelCanvas>(), c.Resolve<FrameProvider>())).AsSelf();
        bind.Single<PersonalizedAdsPanelModel>().AsImplementedInterfaces().AsSelf().WithParameter("asksByItself", asksByItself);
        bind.Eager<PersonalizedAdsPanelController>().AsImplementedInterfaces().AsSelf();
        bind.StartRoute("personalized-ads", "The personalised-ads pre-panel that says why before the tracking question.", game => game.Resolve<PersonalizedAdsPanelModel>().ShowPanel());
    }
}
