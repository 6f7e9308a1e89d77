using Brasserio.Features.Cheats;
using Brasserio.Features.Panels;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.DebugPanel.Installation;

/// <summary>The debug options panel, in every build: without cheats it shows only the build information.</summary>
public sealed class DebugOptionsPanelInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single(c => new DebugOptionsPanelView(c.Resolve<PanelCanvas>())).As<IDebugPanelVisibility>();
        bind.Eager<DebugOptionsPanelController>();
    }
}
