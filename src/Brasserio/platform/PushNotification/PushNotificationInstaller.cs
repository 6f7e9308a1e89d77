using Brasserio.Packages.Injection;

namespace Brasserio.Features.PushNotification.Installation;

/// <summary>The push notifications' bindings of the game scope; the feature fills it as it lands.</summary>
public sealed class PushNotificationInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
    }
}
