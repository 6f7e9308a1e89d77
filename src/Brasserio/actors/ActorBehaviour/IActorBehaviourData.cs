using Brasserio.Packages.ValueHelpers;

namespace Brasserio.Features.ActorBehaviour;

/// <summary>The behaviour constants of the actors' trees.</summary>
public interface IActorBehaviourData
{
    /// <summary>Seconds a group stays at the table after paying.</summary>
    double PostBillDelaySeconds { get; }

    /// <summary>Percent (0 to 100) of the groups that visit the bathroom.</summary>
    double ToiletDecisionSuccessChance { get; }

    ReadOnlyRange<double> ManagerIdleTimeRangeSeconds { get; }
}
