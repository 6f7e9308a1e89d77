using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.ABTesting.Persistence;

public sealed class AbTestDataCollectionPersistence(AbTestDataCollectionSavegame savegame) : RecordPersistence<AbTestDataCollectionSavegame, AbTestDataCollectionPersistence>(savegame), ILumeoPersistence, IDebugAbTestCollectionPersistence;
