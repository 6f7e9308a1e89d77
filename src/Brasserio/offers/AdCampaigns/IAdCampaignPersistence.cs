using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.AdCampaigns.Persistence;

public interface IAdCampaignPersistence : IRecordPersistence<AdCampaignSavegame>;
