using Brasserio.Features.Cheats;
using Brasserio.Packages.Injection;
using Brasserio.Services.Device;

namespace Brasserio.Features.HideUICheats.Installation;

/// <summary>The debug options panel's pages of this folder (HideUI), in a development build only.</summary>
public sealed class HideUICheatsInstaller(IDebugService debug) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Cheat<HideUICheatContainer>(debug);
    }
}
