/*
 * Adds claiming to the read-only view of star missions.
 */
namespace Brasserio.Features.Missions;

public interface IStarMissionSelectionModifier : IStarMissionSelectionProvider
{
    void Claim();
}
