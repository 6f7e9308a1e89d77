using Brasserio.Features.Boosts;

namespace Brasserio.Features.Tiers;

/// <summary>One restaurant's tier and the permanent income boost it gives.</summary>
public interface IRestaurantTierModel : IRestaurantTierProvider, IRestaurantTierModifier, IBoostFactorProvider;
