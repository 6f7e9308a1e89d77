using Brasserio.Features.SavegameSystem.Installation;
using R3;

namespace Brasserio.Features.AdCampaigns.Persistence;

/// <summary>The current restaurant's campaign window; each change is written straight into its record.</summary>
public interface IAdCampaignPersistence : IRecordPersistence<AdCampaignSavegame>
{
    ReactiveProperty<DateTime> StartsAt { get; }
    ReactiveProperty<DateTime> EndsAt { get; }
}
