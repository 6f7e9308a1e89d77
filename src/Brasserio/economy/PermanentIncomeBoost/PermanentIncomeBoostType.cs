namespace Brasserio.Features.PermanentIncomeBoost;

/// <summary>The sub-type of an income boost game item.</summary>
public enum PermanentIncomeBoostType
{
    Small = 0,
    Large = 1,
    Event = 100,
}
