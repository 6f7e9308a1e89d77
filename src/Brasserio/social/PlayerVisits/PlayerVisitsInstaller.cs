/*
 * Registers the visit collection and the factory its models come from.
 */
using Brasserio.Features.PlayerVisits.Persistence;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.PlayerVisits.Installation;

/// <summary>The player's visits to other players' restaurants.</summary>
public sealed class PlayerVisitsInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        // The collection model takes this factory in its constructor and calls it for stored
        // records and new visits alike.
        bind.Factory<IPlayerVisitPersistence, PlayerVisitModel, PlayerVisitModel>();
        bind.Eager<PlayerVisitCollectionModel>().As<IPlayerVisitCollectionProvider>();
    }
}
