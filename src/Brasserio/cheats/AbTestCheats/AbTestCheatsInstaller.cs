using Brasserio.Features.Cheats;
using Brasserio.Packages.Injection;
using Brasserio.Services.Device;

namespace Brasserio.Features.AbTestCheats.Installation;

/// <summary>The debug options panel's pages of this folder (AbTest), in a development build only.</summary>
public sealed class AbTestCheatsInstaller(IDebugService debug) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Cheat<AbTestCheatContainer>(debug);
    }
}
