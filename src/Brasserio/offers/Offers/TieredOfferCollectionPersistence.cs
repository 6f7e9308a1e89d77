/*
 * Wraps the savegame's list of tiered offer records; all its behaviour comes from the
 * RecordPersistence base.
 */
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Offers.Persistence;

public sealed class TieredOfferCollectionPersistence(List<SteppedOfferSavegame> savegame) : RecordPersistence<List<SteppedOfferSavegame>, TieredOfferCollectionPersistence>(savegame), ITieredOfferCollectionPersistence;
