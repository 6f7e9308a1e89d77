using Brasserio.Features.GameItems;

namespace Brasserio.Features.CollectibleCash;

/// <summary>Opens a collectible cash item into a full jar's worth of cash.</summary>
public interface ICollectibleCashConsumptionModifier : IGameItemConsumptionModifier
{
}
