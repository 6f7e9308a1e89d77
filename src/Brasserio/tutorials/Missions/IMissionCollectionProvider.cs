namespace Brasserio.Features.Missions;

public interface IMissionCollectionProvider
{
    /// <summary>The stored missions the current tier offers, in stored order.</summary>
    IReadOnlyList<IMissionModifier> Missions { get; }
}
