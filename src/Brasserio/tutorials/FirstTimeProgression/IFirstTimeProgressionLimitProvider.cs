using Brasserio.Features.Tiers;

namespace Brasserio.Features.FirstTimeProgression;

/// <summary>How far the early progress milestones reach: the restaurants up to a tier, every so many upgraded levels.</summary>
public interface IFirstTimeProgressionLimitProvider
{
    int UpgradeInterval { get; }
    RestaurantTier MaxTier { get; }
}
