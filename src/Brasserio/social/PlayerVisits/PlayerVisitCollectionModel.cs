/*
 * Builds a model for each stored visit at construction and one more when GetOrCreate meets an
 * unknown id. The persistence is asked for the record first and the factory then wraps it, so a
 * model here has a record behind it.
 */
using Brasserio.Features.PlayerVisits.Persistence;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.PlayerVisits;

/// <summary>A visit model per visited player, one per stored record and one more for each new visit.</summary>
public sealed class PlayerVisitCollectionModel : IPlayerVisitCollectionProvider
{
    private readonly IPlayerVisitCollectionPersistence _persistence;
    private readonly IFactory<IPlayerVisitPersistence, PlayerVisitModel> _visits;
    /// <summary>
    /// Ordinal like the persistence's own dictionary, so ids that differ only in case are separate
    /// players in both.
    /// </summary>
    private readonly Dictionary<string, IPlayerVisitModifier> _byId = new(StringComparer.Ordinal);

    public PlayerVisitCollectionModel(IPlayerVisitCollectionPersistence persistence, IFactory<IPlayerVisitPersistence, PlayerVisitModel> visits)
    {
        _persistence = persistence;
        _visits = visits;
        foreach (var visit in persistence.All) _byId[visit.PlayerId] = visits.Create(visit);
    }

    public IReadOnlyCollection<IPlayerVisitModifier> All => _byId.Values;

    public IPlayerVisitModifier GetOrCreate(string playerId)
    {
        if (_byId.TryGetValue(playerId, out var visit)) return visit;
        // Caching the new model makes the next call with this id return the same instance.
        return _byId[playerId] = _visits.Create(_persistence.GetOrCreate(playerId));
    }
}
