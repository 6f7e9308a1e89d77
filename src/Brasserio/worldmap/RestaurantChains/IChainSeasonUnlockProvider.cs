using Brasserio.Features.FeatureUnlocks;

namespace Brasserio.Features.RestaurantChains;

/// <summary>Whether the chain seasons are open to the player.</summary>
public interface IChainSeasonUnlockProvider : IFeatureUnlockProvider;
