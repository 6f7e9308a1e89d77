using Brasserio.Features.GameItems;

namespace Brasserio.Features.MysteryBoxes;

public interface IMysteryBoxDistributionProvider
{
    /// <summary>What the box's pool still offers: the items the player holds none of, in table order.</summary>
    IRewardItem[] GetDropItemPool(MysteryBoxId id);

    /// <summary>Rolls one opening: nothing, or one item of the pool. Grants and spends nothing.</summary>
    IRewardItem[] Open(MysteryBoxId id);
}
