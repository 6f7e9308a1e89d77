/*
 * Describes a reward by type, subtype and amount; this interface lets only the amount change, by
 * scaling.
 */
namespace Brasserio.Features.GameItems;

public interface IRewardItem
{
    GameItemType GameItemType { get; }
    int SubType { get; }
    double Amount { get; }
    void MultiplyAmounts(double multiplier);
}
