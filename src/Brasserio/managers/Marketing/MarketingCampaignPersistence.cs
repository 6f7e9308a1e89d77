using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Marketing.Persistence;

public sealed class MarketingCampaignPersistence(MarketingCampaignSavegame savegame) : RecordPersistence<MarketingCampaignSavegame, MarketingCampaignPersistence>(savegame), IMarketingCampaignPersistence;
