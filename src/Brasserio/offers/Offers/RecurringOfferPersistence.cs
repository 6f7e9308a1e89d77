/*
 * Wraps one recurring offer's savegame record; its behaviour comes from the RecordPersistence
 * base.
 */
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Offers.Persistence;

public sealed class RecurringOfferPersistence(SteppedOfferSavegame savegame) : RecordPersistence<SteppedOfferSavegame, RecurringOfferPersistence>(savegame), IRecurringOfferPersistence;
