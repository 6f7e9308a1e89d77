/*
 * Wraps one tiered offer's savegame record; its behaviour comes from the RecordPersistence base.
 */
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Offers.Persistence;

public sealed class TieredOfferPersistence(SteppedOfferSavegame savegame) : RecordPersistence<SteppedOfferSavegame, TieredOfferPersistence>(savegame), ITieredOfferPersistence;
