using Brasserio.Features.Analytics;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;

namespace Brasserio.Features.Shop;

/// <summary>
/// The way into the shop. Neither form asks <see cref="IShopProvider.IsEnabled"/>: an entry point hides itself while
/// the shop is off.
/// </summary>
public interface IShopModifier : IShopProvider, IShopScrollModifier, ITogglableFeature
{
    /// <summary>Opens the shop and jumps to the section; a section the panel does not show goes to its top.</summary>
    void OpenAt(ShopSection section, ShopEnteredFrom from);

    /// <summary>Opens the shop and jumps to the package's item; a package the panel does not show goes to its top.</summary>
    void OpenAt(IapId id, ShopEnteredFrom from);
}
