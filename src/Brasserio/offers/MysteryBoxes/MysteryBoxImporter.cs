/*
 * Turns two tables into lookups by box id: one row with the drop chance for each box, and a pool
 * gathered from the item rows that name the same box. A second row for a box stops the import,
 * while a box missing from either table shows only when it is asked for, as a
 * KeyNotFoundException. The pools keep ids and amounts, from which the reward items are made at
 * each call.
 */
using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Data;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.MysteryBoxes.Data;

/// <summary>The boxes' drop chances and pools, by box id.</summary>
public sealed class MysteryBoxImporter : AbstractImporter, IMysteryBoxData
{
    private readonly Dictionary<MysteryBoxId, MysteryBoxesEntity.Param> _boxes = new(EnumEquality<MysteryBoxId>.Instance);
    private readonly Dictionary<MysteryBoxId, List<(int GameItemId, double Amount)>> _pools = new(EnumEquality<MysteryBoxId>.Instance);
    private readonly IGameItemData _gameItems;

    public MysteryBoxImporter(MysteryBoxesEntity boxes, MysteryBoxItemsEntity items, IGameItemData gameItems)
    {
        _gameItems = gameItems;
        foreach (var row in boxes.Params)
        {
            if (!_boxes.TryAdd((MysteryBoxId)row.MysteryBoxId, row))
                throw new InvalidDataException($"{nameof(MysteryBoxesEntity)}: the box {row.MysteryBoxId} has more than one row.");
        }
        foreach (var row in items.Params)
        {
            var id = (MysteryBoxId)row.MysteryBoxId;
            // The first row of a box opens its pool. The rows of one box need not stand together,
            // and their order becomes the pool's order.
            if (!_pools.TryGetValue(id, out var pool)) _pools[id] = pool = new();
            pool.Add((row.GameItemId, row.Amount));
        }
    }

    public double GetDropChance(MysteryBoxId id) =>
        _boxes.TryGetValue(id, out var row) ? row.DropChance : throw new KeyNotFoundException($"{nameof(MysteryBoxesEntity)} has no row for the box {id}.");

    // Reward items can be scaled by their receivers, so each call hands out its own.
    public IRewardItem[] GetRewardItems(MysteryBoxId id) =>
        _pools.TryGetValue(id, out var pool)
            ? pool.Select(p => (IRewardItem)_gameItems.CreateRewardItem(p.GameItemId, p.Amount)).ToArray()
            : throw new KeyNotFoundException($"{nameof(MysteryBoxItemsEntity)} has no pool for the box {id}.");
}
