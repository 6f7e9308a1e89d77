using Brasserio.Packages.Injection;

namespace Brasserio.Features.Analytics.Installation;

/// <summary>The analytics bindings of the savegame scope; the feature fills it as it lands.</summary>
public sealed class AnalyticsInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
    }
}
