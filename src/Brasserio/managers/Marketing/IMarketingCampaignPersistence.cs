namespace Brasserio.Features.Marketing.Persistence;

/// <summary>The record this persistence wraps; features write every change straight into it.</summary>
public interface IMarketingCampaignPersistence
{
    MarketingCampaignSavegame Savegame { get; }
}
