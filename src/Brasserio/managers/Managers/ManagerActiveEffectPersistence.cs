using Autofac;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Managers.Persistence;

/// <summary>Wraps one ManagerActiveEffectSavegame; the scheduler saves whatever it holds.</summary>
public sealed class ManagerActiveEffectPersistence(ManagerActiveEffectSavegame savegame) : IManagerActiveEffectPersistence
{
    public ManagerActiveEffectSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));

    /// <summary>Builds a ManagerActiveEffectPersistence over a record the caller chooses (a list entry, another restaurant's record).</summary>
    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<ManagerActiveEffectSavegame, ManagerActiveEffectPersistence>(scope);
}
