namespace Brasserio.Features.Idle;

/// <summary>What one use of a room pays with only its permanent boosts: the figure idle earnings are paid from.</summary>
public interface IBaseIncomeAmountProvider
{
    double PermaBoostedIncomeAmount { get; }
}
