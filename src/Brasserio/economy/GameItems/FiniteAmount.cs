using Brasserio.Packages.Logging;

namespace Brasserio.Features.GameItems;

/// <summary>
/// Keeps amounts that are not numbers (NaN, infinity) out of balances: once one reached the savegame, every later
/// save of it would fail.
/// </summary>
public static class FiniteAmount
{
    /// <summary>
    /// False, with an error logged, when the amount is not finite; the caller then changes nothing. Generic, so the
    /// currency or item it names is not boxed at every add and deduct.
    /// </summary>
    public static bool Check<T>(double amount, ILogger logger, string operation, T item)
    {
        if (double.IsFinite(amount)) return true;
        logger.Error($"Refused to {operation} the amount {amount} on {item}: only finite amounts can be kept.");
        return false;
    }
}
