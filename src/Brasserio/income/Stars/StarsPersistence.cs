using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Stars.Persistence;

public sealed class StarsPersistence(StarsSavegame savegame) : RecordPersistence<StarsSavegame, StarsPersistence>(savegame), IStarsPersistence;
