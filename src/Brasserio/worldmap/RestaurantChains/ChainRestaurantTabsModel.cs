using Brasserio.Features.Tabs;

namespace Brasserio.Features.RestaurantChains;

/// <summary>The chains page's tab; every game scope starts on the City chain.</summary>
public sealed class ChainRestaurantTabsModel() : TabsSelectionModel<RestaurantChain>(RestaurantChain.City), IChainRestaurantTabsModifier;
