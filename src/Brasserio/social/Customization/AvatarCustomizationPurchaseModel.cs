/*
 * Sells one avatar item: the currency is looked up once from the item's row, and affordability
 * follows its amount. TryPurchase checks, deducts and then grants, in that order, and returns true
 * only when all of it went through.
 */
using Brasserio.Features.Currencies;
using Brasserio.Features.Transactions;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Customization;

/// <summary>Buying one avatar item with the currency of its row.</summary>
public sealed class AvatarCustomizationPurchaseModel : AbstractDisposableFeature, IAvatarCustomizationPurchaseModifier
{
    private readonly IAvatarCustomizationGameItemModifier _gameItem;
    private readonly ICurrencyModifier _currency;
    private readonly IEconomyTransactionPayloadFactory _payloads;

    public AvatarCustomizationPurchaseModel(IAvatarCustomizationGameItemModifier gameItem, ICurrencyCollectionProvider currencies,
        IEconomyTransactionPayloadFactory payloads)
    {
        _gameItem = gameItem;
        _currency = currencies.Item(gameItem.CurrencyType);
        _payloads = payloads;
        // Cost reads _gameItem, so that field must be set before this line. With a cost of 50, an
        // amount of 49 gives false and 50 gives true.
        IsAffordable = _currency.Amount.Select(this, static (amount, model) => amount >= model.Cost).ToReadOnlyReactiveProperty().AddTo(Disposer);
    }

    public CurrencyType CurrencyType => _gameItem.CurrencyType;
    public double Cost => _gameItem.Cost;
    public ReadOnlyReactiveProperty<bool> IsAffordable { get; }
    public bool CanPurchase => !_gameItem.HasMaxAmount && IsAffordable.CurrentValue;

    public bool TryPurchase()
    {
        if (!CanPurchase) return false;
        var payload = _payloads.CreateAvatarCustomizationPayload(_gameItem.SubType, CurrencyType, Cost);
        // The deduction can still refuse after the check above; the item is then not granted.
        // Granting first would hand out an item that was not paid for.
        if (!_currency.TryDeduct(Cost, EconomyTransactionSource.AvatarCustomization, payload)) return false;
        _gameItem.AddAmount(1);
        return true;
    }
}
