/*
 * Registers the login connection, the installation key and the login service that depends on them.
 */
using Brasserio.Packages.Injection;
using Brasserio.Packages.Network;

namespace Brasserio.Services.Authentication;

/// <summary>The account authentication bindings of the game-root scope.</summary>
public sealed class AuthenticationInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<EditorDeviceAuthenticationConnection>().AsImplementedInterfaces();
        bind.Single<ProtectedInstallationKey>().As<IInstallationKey>();
        // The extra parameter supplies the service's TimeProvider, the clock behind its retry
        // timer and its login polling.
        bind.Eager<PlayFabAuthenticationService>().AsImplementedInterfaces().AsSelf().WithParameter(NetworkClock.ForTimeProvider);
    }
}
