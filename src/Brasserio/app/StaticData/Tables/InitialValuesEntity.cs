/*
 * Holds a new player's starting values in one row, and checks that they are usable.
 */
namespace Brasserio.Services.StaticData.Tables;

/// <summary>
/// NaN fails every comparison, so the finite check is what catches it; the message can name row 1
/// outright because the table has just one.
/// </summary>
[SingleRow]
public sealed class InitialValuesEntity : AbstractEntity<InitialValuesEntity.Param>, IRowRules
{
    // Every new player starts with these gems.
    public IEnumerable<string> Problems() => Params
        .Where(row => !double.IsFinite(row.StartGemsAmount) || row.StartGemsAmount < 0)
        .Select(row => $"row 1: StartGemsAmount {row.StartGemsAmount.ToString(System.Globalization.CultureInfo.InvariantCulture)} is not an amount of 0 or more.");

    public sealed class Param
    {
        public double StartGemsAmount;
    }
}
