using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Statistics.Persistence;

public sealed class AdWatchPersistence(AdWatchSavegame savegame) : RecordPersistence<AdWatchSavegame, AdWatchPersistence>(savegame), IAdWatchPersistence;
