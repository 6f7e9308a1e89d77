/*
 * Lets the chosen chain tab be changed as well as read.
 */
using Brasserio.Features.Tabs;

namespace Brasserio.Features.RestaurantChains;

public interface IChainRestaurantTabsModifier : IChainRestaurantTabsProvider, ITabsSelectionModifier<RestaurantChain>;
