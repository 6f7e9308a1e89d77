using Brasserio.Features.Cheats;
using Brasserio.Packages.Injection;
using Brasserio.Services.Device;

namespace Brasserio.Features.CurrencyCheats.Installation;

/// <summary>The debug options panel's pages of this folder (Currency), in a development build only.</summary>
public sealed class CurrencyCheatsInstaller(IDebugService debug) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Cheat<CurrencyCheatContainer>(debug);
    }
}
