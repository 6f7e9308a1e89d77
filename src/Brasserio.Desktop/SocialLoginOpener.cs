using Autofac;
using Brasserio.Engine.Logging;
using Brasserio.Engine.Scenes;
using Brasserio.Features.Facebook;
using R3;

namespace Brasserio.Desktop;

/// <summary>The social-login target of --open: a login as the connect button starts it, its outcome written to the log.</summary>
public static class SocialLoginOpener
{
    public static void Open(GameApplication game)
    {
        var root = game.Scenes.ScopeOf(SceneIndex.GameRoot)!;
        var log = game.ProjectScope.Resolve<IEngineLog>();
        root.Resolve<IFacebookService>().Login().Subscribe(
            _ => log.Log("[SocialLogin] --open social-login: logged in."),
            result =>
            {
                if (result.IsFailure) log.Warning("[SocialLogin] --open social-login: " + result.Exception.Message);
            });
    }
}
