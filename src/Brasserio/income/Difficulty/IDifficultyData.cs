namespace Brasserio.Features.Difficulty;

/// <summary>How much harder the current restaurant is than the Diner: factors on its costs.</summary>
public interface IDifficultyData
{
    double StaffHireCostFactor { get; }
    double StaffSalaryFactor { get; }
}
