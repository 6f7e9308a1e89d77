/*
 * Adds no members; it gives tiered records a type distinct from recurring ones.
 */
namespace Brasserio.Features.Offers.Persistence;

public interface ITieredOfferPersistence : ISteppedOfferPersistence;
