namespace Brasserio.Features.Interactions;

/// <summary>Every visit earns one customer point.</summary>
public sealed class EarnCustomerPointsInteractionModel : IEarnCustomerPointsInteraction
{
    public double IncomeAmount => 1;
}
