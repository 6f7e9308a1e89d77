namespace Brasserio.Features.Customization;

public interface IAvatarCustomizationPurchaseModifier : IAvatarCustomizationPurchaseProvider
{
    /// <summary>Buys the item for its price; false, with nothing changed, when it cannot be bought.</summary>
    bool TryPurchase();
}
