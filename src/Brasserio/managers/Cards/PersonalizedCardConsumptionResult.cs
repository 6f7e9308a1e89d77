namespace Brasserio.Features.Cards;

/// <summary>What opening a personalized card would give: which card, how many copies, and whether that card is certain.</summary>
public readonly record struct PersonalizedCardConsumptionResult(double Amount, bool IsDeterministic, CardId CardId = default);
