/*
 * Holds one row for cash that grows in steps: interval, factor, minimum amount and step limit.
 */
namespace Brasserio.Services.StaticData.Tables;

[SingleRow]
public sealed class CollectibleCashEntity : AbstractEntity<CollectibleCashEntity.Param>
{
    public sealed class Param
    {
        public double StepIntervalSeconds;
        public double StepCashFactor;
        public double MinStepAmount;
        public int MaxSteps;
    }
}
