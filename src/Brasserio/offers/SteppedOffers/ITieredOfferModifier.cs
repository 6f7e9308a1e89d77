/*
 * Binds the generic stepped-offer modifier to the tiered family's offer and step types.
 */
using Brasserio.Features.Offers;

namespace Brasserio.Features.SteppedOffers;

public interface ITieredOfferModifier : ISteppedOfferModifier<TieredOfferType, ITieredOfferStepModifier>;
