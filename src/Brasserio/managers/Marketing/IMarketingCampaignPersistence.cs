using Brasserio.Features.SavegameSystem.Installation;
using R3;

namespace Brasserio.Features.Marketing.Persistence;

public interface IMarketingCampaignPersistence : IRecordPersistence<MarketingCampaignSavegame>
{
    /// <summary>The running campaign; every value is written back into the record.</summary>
    ReactiveProperty<MarketingCampaignType> MarketingCampaignType { get; }
}
