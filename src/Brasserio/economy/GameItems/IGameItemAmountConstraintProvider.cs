/*
 * Gives the amount limits of one item type, which may differ by subtype.
 */
namespace Brasserio.Features.GameItems;

public interface IGameItemAmountConstraintProvider
{
    GameItemType GameItemType { get; }
    double GetMinAmount(int subType);
    double GetMaxAmount(int subType);
}
