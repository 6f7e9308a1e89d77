using Brasserio.Features.Cheats;
using Brasserio.Packages.Injection;
using Brasserio.Services.Device;

namespace Brasserio.Features.SocialCheats.Installation;

/// <summary>The debug options panel's pages of this folder (RateUs, Social, Customization, Friends), in a development build only.</summary>
public sealed class SocialCheatsInstaller(IDebugService debug) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Cheat<RateUsCheatContainer>(debug);
        bind.Cheat<SocialCheatContainer>(debug);
        bind.Cheat<CustomizationCheatContainer>(debug);
        bind.Cheat<FriendsCheatContainer>(debug);
    }
}
