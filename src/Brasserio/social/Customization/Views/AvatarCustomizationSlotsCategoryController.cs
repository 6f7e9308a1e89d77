using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;

namespace Brasserio.Features.Customization.Views;

/// <summary>
/// One category block: its title, and its tiles with the owned items first, then by the items' sort weight. The order
/// is fixed when the editor is made; buying an item later leaves its tile where it is.
/// </summary>
public sealed class AvatarCustomizationSlotsCategoryController(IAvatarCustomizationFacadeCollectionProvider items)
    : AbstractDisposableFeature, IInjectableViewController<AvatarCustomizationSlotsCategoryView>
{
    public void SetView(AvatarCustomizationSlotsCategoryView view)
    {
        view.CategoryText = LocalizationService.AvatarCustomizationSlotsCategoryTitle(view.Category);
        var ordered = view.ItemViews.Select(tile => (Tile: tile, Item: items[tile.SkinSlotType, tile.AttachmentId].GameItem))
            .OrderByDescending(pair => pair.Item.IsOwned.CurrentValue).ThenBy(pair => pair.Item.SortWeight);
        foreach (var (tile, _) in ordered) tile.SetAsLastSibling();
        view.Grid.Arrange();
    }
}
