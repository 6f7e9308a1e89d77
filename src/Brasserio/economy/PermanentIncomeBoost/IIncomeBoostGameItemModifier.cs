using Brasserio.Features.GameItems;

namespace Brasserio.Features.PermanentIncomeBoost;

public interface IIncomeBoostGameItemModifier : IIncomeBoostGameItemProvider, ITogglableFeature
{
    void AddAmount(double amount);
}
