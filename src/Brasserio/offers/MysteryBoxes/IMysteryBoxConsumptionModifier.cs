using Brasserio.Features.GameItems;

namespace Brasserio.Features.MysteryBoxes;

/// <summary>Opens one mystery box reward into what it gave, already granted.</summary>
public interface IMysteryBoxConsumptionModifier : IGameItemConsumptionModifier;
