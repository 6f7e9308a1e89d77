using Brasserio.Packages.Injection;
using Brasserio.Packages.Network;

namespace Brasserio.Features.Facebook;

/// <summary>The social login of the game-root scope, so the login outlives restaurant switches.</summary>
public sealed class SocialLoginInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<SocialSignInRequests>();
        bind.Single<LocalSocialLoginSdk>().As<ISocialLoginSdk>().AsSelf().WithParameter(NetworkClock.ForTimeProvider);
        bind.Single<FacebookSdk>().As<IFacebookSdk>().WithParameter(NetworkClock.ForTimeProvider);
        bind.Single<FacebookService>().AsImplementedInterfaces();
    }
}
