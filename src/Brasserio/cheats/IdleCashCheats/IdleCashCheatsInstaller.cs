using Brasserio.Features.Cheats;
using Brasserio.Packages.Injection;
using Brasserio.Services.Device;

namespace Brasserio.Features.IdleCashCheats.Installation;

/// <summary>The debug options panel's pages of this folder (IdleCash), in a development build only.</summary>
public sealed class IdleCashCheatsInstaller(IDebugService debug) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Cheat<IdleCashCheatContainer>(debug);
    }
}
