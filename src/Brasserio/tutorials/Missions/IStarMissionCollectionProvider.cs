namespace Brasserio.Features.Missions;

public interface IStarMissionCollectionProvider
{
    /// <summary>The stored star missions the current tier offers, in stored order.</summary>
    IReadOnlyList<IMissionModifier> Missions { get; }
}
