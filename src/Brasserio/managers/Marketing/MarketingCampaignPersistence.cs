/*
 * Keeps the running campaign as a reactive property and mirrors each change into the savegame
 * record as its number.
 */
using Brasserio.Features.SavegameSystem.Installation;
using R3;

namespace Brasserio.Features.Marketing.Persistence;

public sealed class MarketingCampaignPersistence : RecordPersistence<MarketingCampaignSavegame, MarketingCampaignPersistence>, IMarketingCampaignPersistence
{
    public MarketingCampaignPersistence(MarketingCampaignSavegame savegame) : base(savegame)
    {
        MarketingCampaignType = new ReactiveProperty<MarketingCampaignType>((MarketingCampaignType)savegame.ActiveMarketingCampaignId, EnumEquality<MarketingCampaignType>.Instance);
        // Subscribing emits the current value at once, so the property must be seeded from the
        // savegame before this line.
        MarketingCampaignType.Subscribe(type => savegame.ActiveMarketingCampaignId = (int)type);
    }

    public ReactiveProperty<MarketingCampaignType> MarketingCampaignType { get; }
}
