/*
 * Scales a restaurant's economy through one row of factors: separate ones for component, premium
 * component, unlock, hire, salary and marketing costs, and one for component effects.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.RestaurantId))]
public sealed class DifficultyFactorsEntity : AbstractEntity<DifficultyFactorsEntity.Param>
{
    public sealed class Param
    {
        public int RestaurantId;
        public double ComponentCostFactor;
        public double PremiumComponentCostFactor;
        public double ComponentEffectFactor;
        public double UnlockCostFactor;
        public double StaffHireCostFactor;
        public double StaffSalaryFactor;
        public double MarketingCostFactor;
    }
}
