/*
 * Supplies difficulty factors that are all 1 unless a test overrides hiring, salary or unlock
 * cost, as in new StubDifficulty(UnlockCostFactor: 2).
 */
using Brasserio.Features.Difficulty.Data;
using Brasserio.Features.Rooms;

namespace Brasserio.Tests.Support;

public sealed record StubDifficulty(double StaffHireCostFactor = 1, double StaffSalaryFactor = 1, double UnlockCostFactor = 1) : IDifficultyData
{
    public double ComponentCostFactor => 1;
    public double PremiumComponentCostFactor => 1;
    public double MarketingCostFactor => 1;
    public double GetComponentEffectFactor(AreaType areaId) => 1;
}
