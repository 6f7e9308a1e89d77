/*
 * Wraps the savegame's list of recurring offer records; all its behaviour comes from the
 * RecordPersistence base.
 */
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Offers.Persistence;

public sealed class RecurringOfferCollectionPersistence(List<SteppedOfferSavegame> savegame) : RecordPersistence<List<SteppedOfferSavegame>, RecurringOfferCollectionPersistence>(savegame), IRecurringOfferCollectionPersistence;
