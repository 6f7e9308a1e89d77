using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Statistics.Persistence;

public sealed class PurchasePersistence(PurchaseSavegame savegame) : RecordPersistence<PurchaseSavegame, PurchasePersistence>(savegame), IPurchasePersistence;
