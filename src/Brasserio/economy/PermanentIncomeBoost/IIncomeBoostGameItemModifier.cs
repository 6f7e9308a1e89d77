/*
 * Joins reading an income boost item with changing and toggling it.
 */
using Brasserio.Features.GameItems;

namespace Brasserio.Features.PermanentIncomeBoost;

public interface IIncomeBoostGameItemModifier : IIncomeBoostGameItemProvider, IGameItemModifier, ITogglableFeature
{
}
