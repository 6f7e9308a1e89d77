/*
 * Gives amount limits for a type passed in, where IGameItemAmountConstraintProvider is tied to
 * one.
 */
namespace Brasserio.Features.GameItems;

public interface IGameItemAmountConstraintResolver
{
    double GetMinAmount(GameItemType gameItemType, int subType);
    double GetMaxAmount(GameItemType gameItemType, int subType);
}
