using Brasserio.Features.Analytics;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;

namespace Brasserio.Features.Shop;

public interface IShopModifier : IShopProvider, ITogglableFeature
{
    /// <summary>Opens the shop at a section, recording where the player came from.</summary>
    void OpenAt(ShopSection section, ShopEnteredFrom from);

    /// <summary>Opens the shop at a package, recording where the player came from.</summary>
    void OpenAt(IapId id, ShopEnteredFrom from);
}
