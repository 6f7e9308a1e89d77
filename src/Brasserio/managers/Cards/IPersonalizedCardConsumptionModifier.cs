namespace Brasserio.Features.Cards;

public interface IPersonalizedCardConsumptionModifier
{
    /// <summary>What consuming one personalized card of the sub-type would give, changing nothing.</summary>
    PersonalizedCardConsumptionResult SimulateConsume(int subType);
}
