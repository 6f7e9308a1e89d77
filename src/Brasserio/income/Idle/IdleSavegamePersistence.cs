using Autofac;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Idle.Persistence;

/// <summary>Wraps one IdleSavegame; the scheduler saves whatever it holds.</summary>
public sealed class IdleSavegamePersistence(IdleSavegame savegame) : IIdleSavegamePersistence
{
    public IdleSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));

    /// <summary>Builds a IdleSavegamePersistence over a record the caller chooses (a list entry, another restaurant's record).</summary>
    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<IdleSavegame, IdleSavegamePersistence>(scope);
}
