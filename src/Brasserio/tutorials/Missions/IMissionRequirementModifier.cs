namespace Brasserio.Features.Missions;

public interface IMissionRequirementModifier : IMissionRequirementProvider
{
    /// <summary>Starts watching the game; a second call replaces what the first set up.</summary>
    void SetupSubscriptions();
}
