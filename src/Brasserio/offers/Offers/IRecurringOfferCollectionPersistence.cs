/*
 * Keeps the recurring offers' records as one list, in which NoRunningOffers finds each offer's by
 * type.
 */
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Offers.Persistence;

public interface IRecurringOfferCollectionPersistence : IRecordPersistence<List<SteppedOfferSavegame>>;
