using R3;

namespace Brasserio.Features.AdCampaigns;

public interface IAdCampaignAnimationProvider
{
    /// <summary>One signal each time the campaign's HUD button should jump for attention.</summary>
    Observable<Unit> StartAnimation { get; }
}
