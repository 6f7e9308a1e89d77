/*
 * Pairs one avatar item with its purchase, so a single lookup in
 * AvatarCustomizationFacadeCollectionModel yields both.
 */
namespace Brasserio.Features.Customization;

public sealed class AvatarCustomizationFacade(IAvatarCustomizationGameItemModifier gameItem, IAvatarCustomizationPurchaseModifier purchase)
    : IAvatarCustomizationFacade
{
    public IAvatarCustomizationGameItemModifier GameItem { get; } = gameItem;
    public IAvatarCustomizationPurchaseModifier Purchase { get; } = purchase;
}
