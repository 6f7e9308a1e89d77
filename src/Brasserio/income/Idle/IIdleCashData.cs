namespace Brasserio.Features.Idle.Data;

public interface IIdleCashData
{
    /// <summary>The factor of the row with the largest stars not above the progress.</summary>
    double GetIdleCashFactor(double stars);
}
