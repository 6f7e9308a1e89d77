using Brasserio.Features.IapPackages;
using R3;

namespace Brasserio.Features.Shop;

/// <summary>
/// The shop's scroll and jump requests, which the panel's scroll view carries out a frame later, and the section it
/// shows. The request streams keep nothing: a request made while no scroll view listens is lost.
/// </summary>
public interface IShopScrollProvider
{
    Observable<ShopSection> OnScrollToShopSection { get; }
    Observable<IapId> OnScrollToIapId { get; }
    Observable<ShopSection> OnJumpToShopSection { get; }
    Observable<IapId> OnJumpToIapId { get; }

    /// <summary>The section scrolled into view; <see cref="ShopSection.Default"/> when none is.</summary>
    ReadOnlyReactiveProperty<ShopSection> CurrentDisplayedShopSection { get; }
}
