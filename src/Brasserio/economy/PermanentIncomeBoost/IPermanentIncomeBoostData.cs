namespace Brasserio.Features.PermanentIncomeBoost.Data;

public interface IPermanentIncomeBoostData
{
    /// <summary>In the event restaurant the event boost alone; elsewhere every other boost's surplus added up.</summary>
    double GetMaxFactor();

    double GetFactor(PermanentIncomeBoostType type);
}
