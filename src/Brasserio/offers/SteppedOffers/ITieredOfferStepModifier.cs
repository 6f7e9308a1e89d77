using Brasserio.Features.Offers;
using Brasserio.Features.Restaurants;

namespace Brasserio.Features.SteppedOffers;

public interface ITieredOfferStepModifier : IOfferStepModifier
{
    /// <summary>The restaurant the step is offered in.</summary>
    RestaurantId RestaurantId { get; }
}
