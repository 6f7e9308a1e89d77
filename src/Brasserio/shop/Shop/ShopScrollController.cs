using Brasserio.Features.IapPackages;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Shop;

/// <summary>
/// Carries the shop's scroll and jump requests out on its scroll view a frame after they were made, so a list built
/// in the same frame is laid out first, and tells the shop which section shows whenever the list moves.
/// </summary>
public sealed class ShopScrollController(IShopScrollModifier shop, FrameProvider frames) : AbstractDisposableFeature
{
    public void SetView(ShopScrollView view)
    {
        shop.OnScrollToShopSection.DelayFrame(1, frames).Subscribe(view, static (section, v) => v.ScrollTo(section)).AddTo(Disposer);
        shop.OnScrollToIapId.DelayFrame(1, frames).Subscribe(view, static (id, v) => v.ScrollTo(id)).AddTo(Disposer);
        shop.OnJumpToShopSection.DelayFrame(1, frames).Subscribe(view, static (section, v) => v.JumpTo(section)).AddTo(Disposer);
        shop.OnJumpToIapId.DelayFrame(1, frames).Subscribe(view, static (id, v) => v.JumpTo(id)).AddTo(Disposer);
        view.OnPositionChanged.Subscribe((shop, view), static (_, s) => s.shop.SetDisplayedShopSection(s.view.GetDisplayedShopSection())).AddTo(Disposer);
    }
}
