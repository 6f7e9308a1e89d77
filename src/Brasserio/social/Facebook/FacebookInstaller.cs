using Brasserio.Services.StartRoutes;
using Autofac;
using Brasserio.Features.FacebookBubble;
using Brasserio.Features.Panels;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Facebook.Installation;

/// <summary>The social login's part of the game scope: the connect button's controller, the login bubble, the card it brings, and the sign-in panel.</summary>
public sealed class FacebookInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Transient<FacebookLoginController>().AsImplementedInterfaces().AsSelf();
        bind.Single<FacebookBubbleModel>().AsImplementedInterfaces().AsSelf();
        bind.Single<FacebookBubbleController.Factory>();
        bind.InitializeOrder<FacebookLoginRewardModel>(999);
        bind.Eager<FacebookLoginRewardModel>().AsImplementedInterfaces();
        bind.Single(c => new SocialSignInPanelView(c.Resolve<PanelCanvas>(), c.Resolve<FrameProvider>())).AsImplementedInterfaces().AsSelf();
        bind.Eager<SocialSignInPanelController>().AsImplementedInterfaces().AsSelf();
        bind.StartRoute("login-bubble", "The HUD's login bubble under the player's portrait, shown as after the idle-cash pop-up.", game => game.Resolve<FacebookBubbleModel>().ShowBubble());
        bind.StartRoute("social-login", "The social network's sign-in, as the connect button starts it: Connect logs in once the backend is usable.", SocialLoginRoute.Open);
    }
}
