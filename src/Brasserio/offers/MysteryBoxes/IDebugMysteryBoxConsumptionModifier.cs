using Brasserio.Features.GameItems;

namespace Brasserio.Features.MysteryBoxes;

public interface IDebugMysteryBoxConsumptionModifier
{
    /// <summary>Opens and grants a box without needing or spending one.</summary>
    IRewardItem[] GiveAndConsume(MysteryBoxId id);
}
