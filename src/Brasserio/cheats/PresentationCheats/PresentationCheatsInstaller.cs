using Brasserio.Features.Cheats;
using Brasserio.Packages.Injection;
using Brasserio.Services.Device;

namespace Brasserio.Features.PresentationCheats.Installation;

/// <summary>The debug options panel's pages of this folder (SafeArea, CurrencyParticle), in a development build only.</summary>
public sealed class PresentationCheatsInstaller(IDebugService debug) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Cheat<SafeAreaCheatContainer>(debug);
        bind.Cheat<CurrencyParticleCheatContainer>(debug);
    }
}
