using Brasserio.Packages.Injection;

namespace Brasserio.Features.Panels.Installation;

/// <summary>The panel framework's bindings of the savegame scope; the feature fills it as it lands.</summary>
public sealed class PanelFrameworkInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
    }
}
