using Brasserio.Engine.Logging;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Facebook;

/// <summary>A login as the connect button starts it, its outcome written to the log.</summary>
public static class SocialLoginRoute
{
    public static void Open(Scope game)
    {
        var log = game.Resolve<IEngineLog>();
        game.Resolve<IFacebookService>().Login().Subscribe(
            _ => log.Log("[SocialLogin] --open social-login: logged in."),
            result =>
            {
                if (result.IsFailure) log.Warning("[SocialLogin] --open social-login: " + result.Exception.Message);
            }).AddTo(game.Resolve<IDisposer>());
    }
}
