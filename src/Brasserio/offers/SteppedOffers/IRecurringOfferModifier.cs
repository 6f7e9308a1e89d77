/*
 * Binds the generic stepped-offer modifier to the recurring family's offer and step types.
 */
using Brasserio.Features.Offers;

namespace Brasserio.Features.SteppedOffers;

public interface IRecurringOfferModifier : ISteppedOfferModifier<RecurringOfferType, IRecurringOfferStepModifier>;
