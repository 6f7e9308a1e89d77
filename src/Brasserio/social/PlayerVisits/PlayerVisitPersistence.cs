using Autofac;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.PlayerVisits.Persistence;

/// <summary>Wraps one PlayerVisitSavegame; the scheduler saves whatever it holds.</summary>
public sealed class PlayerVisitPersistence(PlayerVisitSavegame savegame) : IPlayerVisitPersistence
{
    public PlayerVisitSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));

    /// <summary>Builds a PlayerVisitPersistence over a record the caller chooses (a list entry, another restaurant's record).</summary>
    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<PlayerVisitSavegame, PlayerVisitPersistence>(scope);
}
