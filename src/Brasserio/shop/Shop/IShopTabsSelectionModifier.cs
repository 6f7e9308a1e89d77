/*
 * Fixes the generic tab selection to shop sections, adding no members.
 */
using Brasserio.Features.Tabs;

namespace Brasserio.Features.Shop;

public interface IShopTabsSelectionModifier : ITabsSelectionModifier<ShopSection>;
