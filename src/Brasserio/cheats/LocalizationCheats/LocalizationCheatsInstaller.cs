using Brasserio.Features.Cheats;
using Brasserio.Packages.Injection;
using Brasserio.Services.Device;

namespace Brasserio.Features.LocalizationCheats.Installation;

/// <summary>The debug options panel's pages of this folder (Localization), in a development build only.</summary>
public sealed class LocalizationCheatsInstaller(IDebugService debug) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Cheat<LocalizationCheatContainer>(debug);
    }
}
