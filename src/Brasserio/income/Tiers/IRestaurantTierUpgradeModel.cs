namespace Brasserio.Features.Tiers;

/// <summary>One restaurant's renovation, to read and to act on.</summary>
public interface IRestaurantTierUpgradeModel : IRestaurantTierUpgradeProvider, IRestaurantTierUpgradeModifier, ITimedUpgradeModifier;
