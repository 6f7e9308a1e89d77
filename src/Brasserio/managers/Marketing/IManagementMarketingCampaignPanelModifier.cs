/*
 * Lets the marketing tab change which campaign is selected, without starting it.
 */
namespace Brasserio.Features.Marketing;

public interface IManagementMarketingCampaignPanelModifier : IManagementMarketingCampaignPanelProvider
{
    void SetSelectedMarketingCampaignType(MarketingCampaignType type);
}
