/*
 * Stores the running campaign's number; a new record has none.
 */
namespace Brasserio.Features.Marketing.Persistence;

public sealed class MarketingCampaignSavegame
{
    public int ActiveMarketingCampaignId = -1;
}
