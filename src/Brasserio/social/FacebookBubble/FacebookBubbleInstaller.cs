using Brasserio.Packages.Injection;
using Brasserio.Services.StartRoutes;

namespace Brasserio.Features.FacebookBubble.Installation;

/// <summary>The login bubble of the game scope: its model, its controllers and its start route.</summary>
public sealed class FacebookBubbleInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<FacebookBubbleModel>().AsImplementedInterfaces().AsSelf();
        bind.Single<FacebookBubbleController.Factory>();
        bind.StartRoute("login-bubble", "The HUD's login bubble under the player's portrait, shown as after the idle-cash pop-up.", game => game.Resolve<FacebookBubbleModel>().ShowBubble());
    }
}
