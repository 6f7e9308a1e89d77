namespace Brasserio.Features.PermanentIncomeBoost;

public enum PermanentIncomeBoostType
{
    Small = 0,
    Large = 1,
    Event = 100,
}
