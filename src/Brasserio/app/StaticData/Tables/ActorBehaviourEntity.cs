/*
 * Holds actor timings in a single row, all in seconds except the chance of a successful toilet
 * decision.
 */
namespace Brasserio.Services.StaticData.Tables;

[SingleRow]
public sealed class ActorBehaviourEntity : AbstractEntity<ActorBehaviourEntity.Param>
{
    public sealed class Param
    {
        public double PostBillDelaySeconds;
        public double ToiletDecisionSuccessChance;
        public double ManagerIdleMinSeconds;
        public double ManagerIdleMaxSeconds;
    }
}
