/*
 * Connects the idle savegame to the shared record persistence, adding no logic.
 */
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Idle.Persistence;

public sealed class IdleSavegamePersistence(IdleSavegame savegame) : RecordPersistence<IdleSavegame, IdleSavegamePersistence>(savegame), IIdleSavegamePersistence;
