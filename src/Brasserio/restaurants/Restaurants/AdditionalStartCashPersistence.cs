using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Restaurants.Persistence;

public sealed class AdditionalStartCashPersistence(AdditionalStartCashSavegame savegame) : RecordPersistence<AdditionalStartCashSavegame, AdditionalStartCashPersistence>(savegame), IAdditionalStartCashPersistence;
