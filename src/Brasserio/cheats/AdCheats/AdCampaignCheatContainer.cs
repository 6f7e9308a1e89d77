using Brasserio.Features.AdCampaigns;
using Brasserio.Features.Cheats;
using Brasserio.Packages.Disposers;
using System.ComponentModel;

namespace Brasserio.Features.AdCheats;

/// <summary>The advert campaign's window filled to its cap, filled to end now, or ended.</summary>
[Category("Ad Campaign")]
public sealed class AdCampaignCheatContainer(IDisposer disposer, IDebugAdCampaignProvider campaign) : AbstractCheatContainer(disposer)
{
    public void FillAdCampaign() => campaign.MaxTime();

    public void FillAdCampaignForIdle() => campaign.MaxTimeIdle();

    public void DisableAdCampaign() => campaign.Disable();
}
