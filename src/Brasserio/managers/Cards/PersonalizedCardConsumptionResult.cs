namespace Brasserio.Features.Cards;

/// <summary>What opening a personalized card would give: how many cards, and whether that number is certain.</summary>
public readonly record struct PersonalizedCardConsumptionResult(double Amount, bool IsDeterministic);
