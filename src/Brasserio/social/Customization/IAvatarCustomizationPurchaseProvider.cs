/*
 * Read side of an item's purchase: IsAffordable follows affordability alone, while CanPurchase
 * also needs the item unowned.
 */
using Brasserio.Features.Currencies;
using R3;

namespace Brasserio.Features.Customization;

public interface IAvatarCustomizationPurchaseProvider
{
    /// <summary>Not owned yet, and affordable.</summary>
    bool CanPurchase { get; }

    CurrencyType CurrencyType { get; }
    double Cost { get; }
    ReadOnlyReactiveProperty<bool> IsAffordable { get; }
}
