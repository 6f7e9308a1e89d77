namespace Brasserio.Features.PlayerVisits;

public interface IPlayerVisitCollectionProvider
{
    IReadOnlyCollection<IPlayerVisitModifier> All { get; }

    /// <summary>The visit of the player, recorded the first time.</summary>
    IPlayerVisitModifier GetOrCreate(string playerId);
}
