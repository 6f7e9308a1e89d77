using Brasserio.Features.Cheats;
using Brasserio.Packages.Injection;
using Brasserio.Services.Device;

namespace Brasserio.Features.ItemCheats.Installation;

/// <summary>The debug options panel's pages of this folder (GameItem, CollectibleCards), in a development build only.</summary>
public sealed class ItemCheatsInstaller(IDebugService debug) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Cheat<GameItemCheatContainer>(debug);
        bind.Cheat<CollectibleCardsCheatContainer>(debug);
    }
}
