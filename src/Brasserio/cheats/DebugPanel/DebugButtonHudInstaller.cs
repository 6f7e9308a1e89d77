using Brasserio.Packages.Injection;

namespace Brasserio.Features.DebugPanel.Installation;

/// <summary>The HUD's "Debug" button; only development builds have it.</summary>
public sealed class DebugButtonHudInstaller(bool isDevelopmentBuild) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        if (!isDevelopmentBuild) return;
        bind.Single<DebugButtonHudView>();
        bind.Eager<DebugButtonHudController>();
    }
}
