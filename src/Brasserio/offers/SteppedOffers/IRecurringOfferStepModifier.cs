/*
 * Marks a step as the recurring family's, adding no members.
 */
using Brasserio.Features.Offers;

namespace Brasserio.Features.SteppedOffers;

public interface IRecurringOfferStepModifier : IOfferStepModifier;
