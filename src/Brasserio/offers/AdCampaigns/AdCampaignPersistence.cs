namespace Brasserio.Features.AdCampaigns.Persistence;

/// <summary>Wraps one AdCampaignSavegame; the scheduler saves whatever it holds.</summary>
public sealed class AdCampaignPersistence(AdCampaignSavegame savegame) : IAdCampaignPersistence
{
    public AdCampaignSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));
}
