using Brasserio.Features.Rooms;

namespace Brasserio.Features.Difficulty.Data;

/// <summary>The current restaurant's difficulty: factors that costs, wages and component effects are multiplied by when read.</summary>
public interface IDifficultyData
{
    double ComponentCostFactor { get; }
    double PremiumComponentCostFactor { get; }
    double UnlockCostFactor { get; }
    double StaffHireCostFactor { get; }
    double StaffSalaryFactor { get; }
    double MarketingCostFactor { get; }

    double GetComponentEffectFactor(AreaType areaId);
}
