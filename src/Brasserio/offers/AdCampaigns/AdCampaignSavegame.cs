/*
 * Holds the saved campaign window, which is empty by default: start equals end.
 */
namespace Brasserio.Features.AdCampaigns.Persistence;

public sealed class AdCampaignSavegame
{
    public DateTime StartsAt = DateTime.MinValue;
    public DateTime EndsAt = DateTime.MinValue;
}
