/*
 * Groups the table's rows by day once, in the constructor, and answers all later questions from
 * that grouping. Bundles are stored as id and amount pairs and turned into reward items only when
 * asked for. A day without rows and an empty table both end in an exception.
 */
using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Data;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.RecurringRewards.Data;

/// <summary>The calendar's rows grouped by day.</summary>
public sealed class RecurringRewardsImporter : AbstractImporter, IRecurringRewardsData
{
    /// <summary>
    /// Each list keeps table order, so a day's first row becomes the first item of its bundle.
    /// </summary>
    private readonly Dictionary<int, List<(int GameItemId, int Amount)>> _days = new();
    private readonly IGameItemData _gameItems;

    public RecurringRewardsImporter(RecurringRewardItemsEntity table, IGameItemData gameItems)
    {
        _gameItems = gameItems;
        foreach (var row in table.Params)
        {
            // The first row of a day creates its list; later rows of that day add to it.
            if (!_days.TryGetValue(row.Day, out var bundle)) _days[row.Day] = bundle = new();
            bundle.Add((row.GameItemId, row.Amount));
        }
    }

    // Reward items can be scaled by their receivers, so each call hands out its own.
    public IRewardItem[] GetRewardItemsForDay(int day) =>
        _days.TryGetValue(day, out var bundle)
            ? bundle.Select(r => (IRewardItem)_gameItems.CreateRewardItem(r.GameItemId, r.Amount)).ToArray()
            : throw new KeyNotFoundException(string.Format("Param does not exist for day {0} in {1}!", day, GetType().Name));

    /// <summary>
    /// Only the ends are looked at; a gap between them shows up when the missing day is requested.
    /// </summary>
    public int GetMinDay() => _days.Count > 0 ? _days.Keys.Min() : throw NoDays();

    public int GetMaxDay() => _days.Count > 0 ? _days.Keys.Max() : throw NoDays();

    private static InvalidOperationException NoDays() => new($"{nameof(RecurringRewardItemsEntity)} has no rows; the calendar needs at least one day.");
}
