/*
 * Holds the saved window and flag of a restaurant's renovation; the flag surfaces as IsUpgrading.
 */
using Brasserio.Features.Durations.Persistence;

namespace Brasserio.Features.Tiers.Persistence;

public sealed class RestaurantTierUpgradeSavegame
{
    public DurationSavegame UpgradeDuration = new();
    public bool IsRenovating;
}
