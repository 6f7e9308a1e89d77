using R3;

namespace Brasserio.Features.Shop;

public interface IShopProvider
{
    /// <summary>True while the shop is unlocked and not switched off; replays on subscription.</summary>
    ReadOnlyReactiveProperty<bool> IsEnabled { get; }
}
