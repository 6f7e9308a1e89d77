/*
 * Wraps one step's savegame as a persistence record, with its behaviour taken from the base class.
 */
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Offers.Persistence;

public sealed class OfferStepPersistence(OfferStepSavegame savegame) : RecordPersistence<OfferStepSavegame, OfferStepPersistence>(savegame), IOfferStepPersistence;
