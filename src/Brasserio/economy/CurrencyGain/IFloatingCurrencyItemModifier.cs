/*
 * Lets the pool show an amount and the controller mark the item as playing or free.
 */
using System.Numerics;
using Brasserio.Features.Currencies;

namespace Brasserio.Features.CurrencyGain;

public interface IFloatingCurrencyItemModifier : IFloatingCurrencyItemProvider
{
    void SetIsActive(bool value);
    void ShowAmountAt(CurrencyType type, double amount, Vector3 position);
}
