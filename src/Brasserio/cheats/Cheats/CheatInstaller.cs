using Brasserio.Packages.Injection;
using Brasserio.Services.Device;

namespace Brasserio.Features.Cheats.Installation;

/// <summary>
/// The cheats' hand-over to the debug options panel, in a debug build only; each cheats folder binds its own containers
/// before it, and <see cref="CheatPanelOrder"/> says where the panel lists them.
/// </summary>
public sealed class CheatInstaller(IDebugService debug) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        if (!debug.IsDebug) return;
        bind.Eager<CheatInitializer>();
    }
}
