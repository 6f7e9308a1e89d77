using Brasserio.Features.Analytics;
using Brasserio.Features.IapPackages;
using R3;

namespace Brasserio.Features.Shop;

/// <summary>Stands for the shop until it is built: switched off, so nothing offers a way into it.</summary>
public sealed class NoShop : IShopModifier
{
    public ReadOnlyReactiveProperty<bool> IsEnabled { get; } = new ReactiveProperty<bool>(false);

    // There is no shop to switch on: it stays off.
    public void SetIsEnabled(bool value)
    {
    }

    public void OpenAt(ShopSection section, ShopEnteredFrom from)
    {
    }

    public void OpenAt(IapId id, ShopEnteredFrom from)
    {
    }
}
