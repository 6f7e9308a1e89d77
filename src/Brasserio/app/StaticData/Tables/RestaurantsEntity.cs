/*
 * Defines each restaurant's starting state and unlock needs, and reports every start value that is
 * out of range.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.Id))]
public sealed class RestaurantsEntity : AbstractEntity<RestaurantsEntity.Param>, IRowRules
{
    // What a new restaurant starts with: a negative one would open every player's restaurant in debt or before midnight.
    public IEnumerable<string> Problems()
    {
        for (var i = 0; i < Params.Count; i++)
        {
            var row = Params[i];
            // Row numbers count from 1, so index 0 reads as "row 1".
            var at = $"row {i + 1}: restaurant {row.Id}:";
            // NaN would pass the test for a negative amount, so the finite check must stay.
            if (!double.IsFinite(row.StartCashAmount) || row.StartCashAmount < 0)
                yield return $"{at} StartCashAmount {row.StartCashAmount.ToString(System.Globalization.CultureInfo.InvariantCulture)} is not an amount of 0 or more.";
            // A day has 24 * 60 = 1440 minutes, so 1439 (23:59) passes and 1440 is reported. These
            // checks are independent, so one row can yield several problems.
            if (row.StartAtMinute is < 0 or >= 1440) yield return $"{at} StartAtMinute {row.StartAtMinute} is not a minute of the day (0 to 1439).";
            if (row.RequiredStars < 0) yield return $"{at} RequiredStars {row.RequiredStars} is negative.";
            if (row.WarmupTimeSeconds < 0) yield return $"{at} WarmupTimeSeconds {row.WarmupTimeSeconds} is negative.";
        }
    }

    public sealed class Param
    {
        public int Id;
        public bool IsUnlocked;
        public double StartCashAmount;
        public int StartAtMinute;
        public int RequiredStars;
        public int WarmupTimeSeconds;
    }
}
