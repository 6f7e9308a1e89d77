using Brasserio.Features.Restaurants;

namespace Brasserio.Features.ABTestingFeatures.EarlyGame;

public interface IABTestEarlyGameStartCashCollectionProvider
{
    /// <summary>Every regular restaurant's start cash, also for the restaurants not on screen.</summary>
    IReadOnlyDictionary<RestaurantId, IABTestEarlyGameAdditionalStartCashModifier> EarlyGameStartCashModifiers { get; }
}
