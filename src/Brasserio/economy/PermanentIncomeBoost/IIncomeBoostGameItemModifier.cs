namespace Brasserio.Features.PermanentIncomeBoost;

public interface IIncomeBoostGameItemModifier : IIncomeBoostGameItemProvider
{
    void Add(double amount);
    void SetIsEnabled(bool value);
}
