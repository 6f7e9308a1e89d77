using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.RateUs.Persistence;

public sealed class RateUsPersistence(RateUsSavegame savegame) : RecordPersistence<RateUsSavegame, RateUsPersistence>(savegame), IRateUsPersistence;
