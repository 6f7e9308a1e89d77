/*
 * Checks the gift table against the item table and returns readable problems instead of throwing,
 * so one pass reports them all. Rows are checked one by one first, then the cycle as a whole.
 */
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.SurpriseGifts.Data;

/// <summary>The gift's cycle runs through every step from 0 to the last: one gift of a known item per step.</summary>
public static class SurpriseGiftTableRules
{
    private const string Gifts = "global/" + nameof(SurpriseGiftRewardsEntity) + ".json";

    public static IEnumerable<string> Problems(IReadOnlyDictionary<Type, IEntity> globals)
    {
        // Without both tables there is nothing to compare, so no problem is reported.
        if (!globals.TryGetValue(typeof(SurpriseGiftRewardsEntity), out var table) || !globals.TryGetValue(typeof(GameItemsEntity), out var itemTable))
            return [];
        var rows = ((SurpriseGiftRewardsEntity)table).Params;
        var items = ((GameItemsEntity)itemTable).Params.Select(r => r.Id).ToHashSet();
        var problems = new List<string>();
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            var at = $"{Gifts} row {i + 1} (step {row.Step})";
            if (row.Step is < 0 or > SurpriseGiftClaimModel.MaxStep) problems.Add($"{at}: Step must be from 0 to {SurpriseGiftClaimModel.MaxStep}.");
            if (!items.Contains(row.GameItemId)) problems.Add($"{at}: GameItemId {row.GameItemId} is no game item.");
            if (!(row.Amount > 0)) problems.Add($"{at}: Amount must be above 0, found {row.Amount}.");
        }
        // With MaxStep at 4 this covers steps 0 to 4. Two rows for step 2 and none for step 3 give
        // two problems, one for each step.
        foreach (var step in Enumerable.Range(0, SurpriseGiftClaimModel.MaxStep + 1))
        {
            var count = rows.Count(r => r.Step == step);
            if (count != 1) problems.Add($"{Gifts}: step {step} has {count} rows; each step gives one gift.");
        }
        return problems;
    }
}
