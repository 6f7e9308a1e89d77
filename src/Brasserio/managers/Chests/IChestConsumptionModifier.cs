using Brasserio.Features.GameItems;

namespace Brasserio.Features.Chests;

/// <summary>Opens one chest reward into the cards it held, already granted.</summary>
public interface IChestConsumptionModifier : IGameItemConsumptionModifier;
