using Brasserio.Features.Cheats;
using Brasserio.Packages.Injection;
using Brasserio.Services.Device;

namespace Brasserio.Features.MysteryBoxCheats.Installation;

/// <summary>The debug options panel's pages of this folder (MysteryBox), in a development build only.</summary>
public sealed class MysteryBoxCheatsInstaller(IDebugService debug) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Cheat<MysteryBoxCheatContainer>(debug);
    }
}
