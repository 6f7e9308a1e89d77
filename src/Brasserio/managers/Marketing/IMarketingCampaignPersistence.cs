using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Marketing.Persistence;

public interface IMarketingCampaignPersistence : IRecordPersistence<MarketingCampaignSavegame>;
