namespace Brasserio.Features.Missions;

public interface IMissionSelectionModifier : IMissionSelectionProvider
{
    /// <summary>Claims the current unclaimed mission, if there is one.</summary>
    void Claim();
}
