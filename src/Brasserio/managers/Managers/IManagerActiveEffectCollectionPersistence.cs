/*
 * Gives access to the saved state of active abilities, as a list or by manager, as one record of
 * the savegame.
 */
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Managers.Persistence;

public interface IManagerActiveEffectCollectionPersistence : IRecordPersistence<ManagerActiveEffectCollectionSavegame>
{
    IReadOnlyList<IManagerActiveEffectPersistence> All { get; }
    IManagerActiveEffectPersistence this[ManagerId id] { get; }
}
