namespace Brasserio.Features.Cards;

/// <summary>Until personalized cards are dealt by the card collection: one card, of a kind not known in advance.</summary>
public sealed class SinglePersonalizedCardConsumption : IPersonalizedCardConsumptionModifier
{
    public PersonalizedCardConsumptionResult SimulateConsume(int subType) => new(1, false);
}
