namespace Brasserio.Features.Missions;

public interface IObjectiveModifier : IObjectiveProvider
{
    /// <summary>Pays the reward and marks the objective claimed; nothing when it is claimed already.</summary>
    void Claim();
}
