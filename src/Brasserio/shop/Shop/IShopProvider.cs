using Brasserio.Features.Analytics;
using R3;

namespace Brasserio.Features.Shop;

public interface IShopProvider : IShopScrollProvider
{
    /// <summary>True while the shop is unlocked and not switched off; replays on subscription.</summary>
    ReadOnlyReactiveProperty<bool> IsEnabled { get; }

    /// <summary>Each opening asks for the panel here first; the panel's controller opens itself.</summary>
    Observable<Unit> OnOpenAsked { get; }

    /// <summary>Where the player entered the shop from, once per opening, after the panel was asked to open.</summary>
    Observable<ShopEnteredFrom> ShopEnteredFrom { get; }
}
