using Brasserio.Features.GameItems;
using Brasserio.Services.Device;

namespace Brasserio.Features.MysteryBoxes;

/// <summary>Opens boxes: a roll against the drop chance, then an even pick among the pool items the player lacks.</summary>
public sealed class MysteryBoxDistributionModel(IMysteryBoxCollectionProvider boxes, IGameItemCollectionProvider items, IRandomNumberService random)
    : IMysteryBoxDistributionProvider
{
    public IRewardItem[] GetDropItemPool(MysteryBoxId id) =>
        boxes[id].Provider.RewardItems.Where(reward => !items.Item(reward.GameItemType, reward.SubType).HasAny.CurrentValue).ToArray();

    public IRewardItem[] Open(MysteryBoxId id)
    {
        var pool = GetDropItemPool(id);
        // The roll is made on every opening, so one seed gives one sequence whatever the pool holds.
        var drops = random.Range(0d, 1d) <= boxes[id].Provider.DropChance;
        if (!drops || pool.Length == 0) return [];
        return [pool[random.Range(0, pool.Length)]];
    }
}
