using Brasserio.Features.GameItems;

namespace Brasserio.Features.Cards;

public interface IPersonalizedCardConsumptionModifier : IGameItemConsumptionModifier
{
    /// <summary>What consuming one personalized card of the sub-type would give, changing nothing.</summary>
    PersonalizedCardConsumptionResult SimulateConsume(int subType);

    CardId[] GetExcludedCards();
}
