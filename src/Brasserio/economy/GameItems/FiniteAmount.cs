using Brasserio.Packages.Logging;

namespace Brasserio.Features.GameItems;

/// <summary>
/// Keeps amounts that are not numbers (NaN, infinity) out of balances: once one reached the savegame, every later
/// save of it would fail.
/// </summary>
public static class FiniteAmount
{
    /// <summary>False, with an error logged, when the amount is not finite; the caller then changes nothing.</summary>
    public static bool Check(double amount, ILogger logger, string operation, object item)
    {
        if (double.IsFinite(amount)) return true;
        logger.Error($"Refused to {operation} the amount {amount} on {item}: only finite amounts can be kept.");
        return false;
    }
}
