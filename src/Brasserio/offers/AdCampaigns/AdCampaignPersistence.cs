using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.AdCampaigns.Persistence;

public sealed class AdCampaignPersistence(AdCampaignSavegame savegame) : RecordPersistence<AdCampaignSavegame, AdCampaignPersistence>(savegame), IAdCampaignPersistence;
