/*
 * Joins the upgrade interval and the highest tier behind one provider, copying both at
 * construction rather than asking the sources again.
 */
using Brasserio.Features.FirstTimeProgression.Data;
using Brasserio.Features.Tiers;

namespace Brasserio.Features.FirstTimeProgression;

public sealed class FirstTimeProgressionLimitModel(IFirstTimeProgressionIntervalData interval, IFirstTimeProgressionTierData tier) : IFirstTimeProgressionLimitProvider
{
    public int UpgradeInterval { get; } = interval.UpgradeInterval;
    public RestaurantTier MaxTier { get; } = tier.MaxTier;
}
