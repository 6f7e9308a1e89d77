using Brasserio.Features.Tabs;

namespace Brasserio.Features.RestaurantChains;

/// <summary>The chain whose tab is chosen on the chains page.</summary>
public interface IChainRestaurantTabsProvider : ITabsSelectionProvider<RestaurantChain>;
