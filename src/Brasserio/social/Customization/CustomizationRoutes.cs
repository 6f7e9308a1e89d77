using Brasserio.Features.Customization.Views;
using Brasserio.Features.Social;
using Brasserio.Packages.Injection;
using Brasserio.Services.StartRoutes;

namespace Brasserio.Features.Customization;

/// <summary>The social hub on its Customization tab, as the HUD's portrait opens it, and an item not owned yet previewed.</summary>
public static class CustomizationRoutes
{
    public static void Bind(ScopeBuilder bind)
    {
        bind.StartRoute("social", "The social hub on its Customization tab, as the HUD's portrait opens it.", OpenHub);
        bind.StartRoute("customization-item", "The social hub's editor on its Hair tab, the first item not owned yet previewed on the avatar.", game =>
        {
            OpenHub(game);
            game.Resolve<IAvatarSkinCategoryTabSelectionModifier>().SelectCategory(AvatarSkinCategoryTabType.Hair);
            var items = game.Resolve<IAvatarCustomizationFacadeCollectionProvider>();
            var (slot, attachment) = AvatarEditorLayout.Default.Single(t => t.TabType == AvatarSkinCategoryTabType.Hair).Categories
                .SelectMany(c => c.Tiles).First(tile => items.TryGet(tile.Slot, tile.AttachmentId, out var item) && !item.GameItem.IsOwned.CurrentValue);
            // What a tap on the item's tile does: the overlay while the avatar is rebuilt, the item worn but not kept.
            game.Resolve<ICustomizationLoadingModifier>().ShowLoading();
            game.Resolve<IAvatarCustomizationProvider>()[slot].SetAttachmentId(attachment, false);
        });
        // Every legendary card owned and the editor seen: their characters and the avatar walk the restaurant.
        bind.StartRoute("legends", "Every legendary card owned and the avatar customization seen, so their characters and the avatar walk the restaurant.", game =>
        {
            foreach (var card in game.Resolve<Cards.ICardsCollectionProvider>().OfRarity(Cards.CardRarity.Legendary)) card.Modifier.AddAmount(1);
            game.Resolve<ICustomizationModifier>().SetHasOpenedPanelOnce(true);
        });
    }

    private static void OpenHub(Scope game) =>
        game.Resolve<ISocialPanelTabsSelectionModifier>().OpenAt(SocialHubEnteredFrom.GameHudAvatarButton, SocialTabType.Customization);
}
