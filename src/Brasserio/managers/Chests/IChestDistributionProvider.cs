using Brasserio.Features.GameItems;

namespace Brasserio.Features.Chests;

public interface IChestDistributionProvider
{
    /// <summary>The card copies one chest of the type holds: epic, rare, then commons filling up to its total.</summary>
    IRewardItem[] DrawCards(ChestType chestType);
}
