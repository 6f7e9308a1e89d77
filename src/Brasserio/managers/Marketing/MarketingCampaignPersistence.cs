namespace Brasserio.Features.Marketing.Persistence;

/// <summary>Wraps one MarketingCampaignSavegame; the scheduler saves whatever it holds.</summary>
public sealed class MarketingCampaignPersistence(MarketingCampaignSavegame savegame) : IMarketingCampaignPersistence
{
    public MarketingCampaignSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));
}
