using Brasserio.Services.StartRoutes;
using Brasserio.Features.Panels;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Facebook.Installation;

/// <summary>The social login's part of the game scope: the connect button's controller, the card the login brings, and the sign-in panel.</summary>
public sealed class FacebookInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Transient<FacebookLoginController>().AsImplementedInterfaces().AsSelf();
        bind.InitializeOrder<FacebookLoginRewardModel>(999);
        bind.Eager<FacebookLoginRewardModel>().AsImplementedInterfaces();
        bind.Single(c => new SocialSignInPanelView(c.Resolve<PanelCanvas>(), c.Resolve<FrameProvider>())).AsImplementedInterfaces().AsSelf();
        bind.Eager<SocialSignInPanelController>().AsImplementedInterfaces().AsSelf();
        bind.StartRoute("social-login", "The social network's sign-in, as the connect button starts it: Connect logs in once the backend is usable.", SocialLoginRoute.Open);
    }
}
