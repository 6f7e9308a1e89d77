using Brasserio.Features.Cheats;
using Brasserio.Packages.Injection;
using Brasserio.Services.Device;

namespace Brasserio.Features.QuickSaveCheats.Installation;

/// <summary>The debug options panel's pages of this folder (QuickSave), in a development build only.</summary>
public sealed class QuickSaveCheatsInstaller(IDebugService debug) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Cheat<QuickSaveCheatContainer>(debug);
    }
}
