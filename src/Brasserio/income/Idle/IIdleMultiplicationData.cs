/*
 * Sets the multiplication offers; a factor includes the profit already paid, so 3 adds two.
 */
namespace Brasserio.Features.Idle.Data;

public interface IIdleMultiplicationData
{
    int AdRewardMultiplyFactor { get; }
    int GemPurchaseRewardMultiplyFactor { get; }
    int MultipliedIdleCashGemCost { get; }
}
