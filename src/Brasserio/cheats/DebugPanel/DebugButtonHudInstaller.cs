/*
 * Registers the debug button's view, its controller and the "debug" start route together, or none
 * of them when the build is not a development one.
 */
using Brasserio.Services.StartRoutes;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.DebugPanel.Installation;

/// <summary>The HUD's "Debug" button; only development builds have it.</summary>
public sealed class DebugButtonHudInstaller(bool isDevelopmentBuild) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        if (!isDevelopmentBuild) return;
        bind.Single<DebugButtonHudView>();
        // Eager because the controller's whole work is the subscription made in its constructor.
        bind.Eager<DebugButtonHudController>();
        bind.StartRoute("debug", "The debug options panel, as the HUD's Debug button opens it; --debug-category NAME unfolds only NAME (development builds).", DebugOptionsPanelRoute.Open);
    }
}
