using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.PlayerVisits.Persistence;

public sealed class PlayerVisitPersistence(PlayerVisitSavegame savegame) : RecordPersistence<PlayerVisitSavegame, PlayerVisitPersistence>(savegame), IPlayerVisitPersistence;
