using Brasserio.Features.Cheats;
using Brasserio.Packages.Injection;
using Brasserio.Services.Device;

namespace Brasserio.Features.AdCheats.Installation;

/// <summary>The debug options panel's pages of this folder (AdCampaign, RewardedVideo, AppLovin), in a development build only.</summary>
public sealed class AdCheatsInstaller(IDebugService debug) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Cheat<AdCampaignCheatContainer>(debug);
        bind.Cheat<RewardedVideoCheatContainer>(debug);
        bind.Cheat<AppLovinCheatContainer>(debug);
    }
}
