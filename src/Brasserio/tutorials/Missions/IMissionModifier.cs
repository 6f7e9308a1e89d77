namespace Brasserio.Features.Missions;

public interface IMissionModifier : IMissionProvider, IObjectiveModifier
{
    /// <summary>An active mission that is not complete watches its requirements.</summary>
    void SetIsActive(bool active);
}
