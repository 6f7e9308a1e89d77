/*
 * Pairs a floating amount's model with the controller that animates it, as one pool entry.
 */
namespace Brasserio.Features.CurrencyGain;

public sealed class FloatingCashPoolItem
{
    public FloatingCurrencyItemModel FloatingCurrencyItemModel = null!;
    public FloatingCurrencyItemController FloatingCurrencyController = null!;
}
