namespace Brasserio.Features.EventSeasons;

/// <summary>What the season pass multiplies.</summary>
public static class EventSeasonMultipliers
{
    /// <summary>A chain stage's rewards with the pass.</summary>
    public const double ChainRewardsMultiplier = 2;

    /// <summary>The temporary income factor in the event restaurant with the pass: it adds 0.5 to the boosts' sum.</summary>
    public const double EventRestaurantAdditiveBoostFactor = 1.5;
}
