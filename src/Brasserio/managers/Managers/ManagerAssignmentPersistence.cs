using Autofac;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Managers.Persistence;

/// <summary>Wraps one ManagerAssignmentSavegame; the scheduler saves whatever it holds.</summary>
public sealed class ManagerAssignmentPersistence(ManagerAssignmentSavegame savegame) : IManagerAssignmentPersistence
{
    public ManagerAssignmentSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));

    /// <summary>Builds a ManagerAssignmentPersistence over a record the caller chooses (a list entry, another restaurant's record).</summary>
    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<ManagerAssignmentSavegame, ManagerAssignmentPersistence>(scope);
}
