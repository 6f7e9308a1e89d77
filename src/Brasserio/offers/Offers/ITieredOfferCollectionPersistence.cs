/*
 * Keeps the tiered offers' records in one list, separate from the recurring offers' list.
 */
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Offers.Persistence;

public interface ITieredOfferCollectionPersistence : IRecordPersistence<List<SteppedOfferSavegame>>;
