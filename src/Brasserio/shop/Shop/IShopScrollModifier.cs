using Brasserio.Features.IapPackages;

namespace Brasserio.Features.Shop;

/// <summary>Asks the shop's scroll view to move: a scroll glides there, a jump is there at once.</summary>
public interface IShopScrollModifier : IShopScrollProvider
{
    void ScrollTo(ShopSection section);
    void ScrollTo(IapId id);
    void JumpTo(ShopSection section);
    void JumpTo(IapId id);

    /// <summary>The scroll view tells what it shows whenever it moves.</summary>
    void SetDisplayedShopSection(ShopSection section);
}
