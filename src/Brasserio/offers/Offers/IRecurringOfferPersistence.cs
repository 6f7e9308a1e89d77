/*
 * Adds no members; it gives recurring records a type distinct from tiered ones.
 */
namespace Brasserio.Features.Offers.Persistence;

public interface IRecurringOfferPersistence : ISteppedOfferPersistence;
