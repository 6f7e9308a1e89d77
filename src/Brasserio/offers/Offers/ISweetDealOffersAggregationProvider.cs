using Brasserio.Features.Durations;
using R3;

namespace Brasserio.Features.Offers;

/// <summary>The shop section of sweet deals as a whole; the countdown is the soonest-ending available deal's.</summary>
public interface ISweetDealOffersAggregationProvider : ITimerProvider, IAvailabilityAggregationProvider;
