using Brasserio.Features.FeatureUnlocks;

namespace Brasserio.Features.EventRestaurants;

/// <summary>Whether event restaurants reach the player at all; until then every event reads as not announced.</summary>
public interface IEventRestaurantFeatureUnlockProvider : IFeatureUnlockProvider;
