using Brasserio.Features.GameItems;

namespace Brasserio.Features.Chests;

public interface IDebugChestConsumptionModifier
{
    /// <summary>Draws and grants a chest's cards without needing or spending a chest.</summary>
    IRewardItem[] GiveAndConsumeChest(ChestType chestType);
}
