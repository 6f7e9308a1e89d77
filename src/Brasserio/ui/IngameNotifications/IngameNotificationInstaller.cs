using Brasserio.Packages.Injection;

namespace Brasserio.Features.IngameNotifications.Installation;

/// <summary>The in-game notifications' bindings of the game scope; the feature fills it as it lands.</summary>
public sealed class IngameNotificationInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
    }
}
