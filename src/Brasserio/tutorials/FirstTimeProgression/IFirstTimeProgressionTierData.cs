using Brasserio.Features.Tiers;

namespace Brasserio.Features.FirstTimeProgression.Data;

public interface IFirstTimeProgressionTierData
{
    /// <summary>The highest restaurant tier whose progress is still reported.</summary>
    RestaurantTier MaxTier { get; }
}
