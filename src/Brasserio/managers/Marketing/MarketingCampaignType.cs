/*
 * Numbers are stored in savegames and match table ids; keep them.
 */
namespace Brasserio.Features.Marketing;

public enum MarketingCampaignType
{
    None = -1,
    Prints = 1,
    Radio = 2,
    Cinema = 3,
    Internet = 4,
}
