/*
 * Binds the generic record persistence to the idle savegame, adding no members.
 */
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Idle.Persistence;

public interface IIdleSavegamePersistence : IRecordPersistence<IdleSavegame>;
