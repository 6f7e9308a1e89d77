namespace Brasserio.Features.AdCampaigns.Persistence;

/// <summary>The record this persistence wraps; features write every change straight into it.</summary>
public interface IAdCampaignPersistence
{
    AdCampaignSavegame Savegame { get; }
}
