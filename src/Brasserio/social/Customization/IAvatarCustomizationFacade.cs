namespace Brasserio.Features.Customization;

/// <summary>An avatar item and the way to buy it.</summary>
public interface IAvatarCustomizationFacade
{
    IAvatarCustomizationGameItemModifier GameItem { get; }
    IAvatarCustomizationPurchaseModifier Purchase { get; }
}
