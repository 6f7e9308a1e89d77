/*
 * Checks the box, pool and game item tables against each other and returns a message for each
 * problem, so one run reports them together and does not stop at the first. It goes through the
 * box rows, then looks for box items without a box row, and last goes through the pool rows.
 */
using Brasserio.Features.GameItems;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.MysteryBoxes.Data;

/// <summary>Every box is a game item with a drop chance and a pool of known items, and every pool belongs to a box.</summary>
public static class MysteryBoxTableRules
{
    private const string Boxes = "global/" + nameof(MysteryBoxesEntity) + ".json";
    private const string Pools = "global/" + nameof(MysteryBoxItemsEntity) + ".json";

    public static IEnumerable<string> Problems(IReadOnlyDictionary<Type, IEntity> globals)
    {
        // With one of the three tables absent there is nothing to compare, so no problem is
        // reported.
        if (!globals.TryGetValue(typeof(MysteryBoxesEntity), out var boxTable) || !globals.TryGetValue(typeof(MysteryBoxItemsEntity), out var poolTable)
            || !globals.TryGetValue(typeof(GameItemsEntity), out var itemTable))
            return [];
        var boxes = ((MysteryBoxesEntity)boxTable).Params;
        var pools = ((MysteryBoxItemsEntity)poolTable).Params;
        var gameItems = ((GameItemsEntity)itemTable).Params;
        var items = gameItems.Select(r => r.Id).ToHashSet();
        var problems = new List<string>();
        for (var i = 0; i < boxes.Count; i++)
        {
            var row = boxes[i];
            // Messages count rows from 1: index 0 is row 1.
            var at = $"{Boxes} row {i + 1} (box {row.MysteryBoxId})";
            if (!Enum.IsDefined((MysteryBoxId)row.MysteryBoxId)) problems.Add($"{at}: MysteryBoxId {row.MysteryBoxId} is no box.");
            // Negating the whole range also catches NaN, which fails both comparisons; 0 and 1
            // themselves pass.
            if (!(row.DropChance is >= 0 and <= 1)) problems.Add($"{at}: DropChance must be from 0 to 1, found {row.DropChance}.");
            if (pools.All(p => p.MysteryBoxId != row.MysteryBoxId)) problems.Add($"{at}: the box has no pool in {Pools}.");
            if (gameItems.All(g => g.GameItemType != (int)GameItemType.MysteryBox || g.SubType != row.MysteryBoxId))
                problems.Add($"{at}: no game item is the box (type {GameItemType.MysteryBox}, sub-type {row.MysteryBoxId}).");
        }
        // The opposite direction to the loop above: a game item of sub-type 100, say, with no row
        // for box 100.
        foreach (var box in gameItems.Where(g => g.GameItemType == (int)GameItemType.MysteryBox && boxes.All(b => b.MysteryBoxId != g.SubType)))
            problems.Add($"{Boxes}: no row for the box {box.SubType} of game item {box.Id}.");
        for (var i = 0; i < pools.Count; i++)
        {
            var row = pools[i];
            var at = $"{Pools} row {i + 1} (box {row.MysteryBoxId})";
            // Reported for each pool row, so a missing box with three pool rows gives three
            // messages.
            if (boxes.All(b => b.MysteryBoxId != row.MysteryBoxId)) problems.Add($"{at}: the box has no row in {Boxes}.");
            if (!items.Contains(row.GameItemId)) problems.Add($"{at}: GameItemId {row.GameItemId} is no game item.");
            if (!(row.Amount > 0)) problems.Add($"{at}: Amount must be above 0, found {row.Amount}.");
        }
        return problems;
    }
}
