using Brasserio.Features.Durations;

namespace Brasserio.Features.Offers;

/// <summary>The shop section of progression offers as a whole; the countdown is the soonest-ending available offer's.</summary>
public interface IProgressionOfferAggregationProvider : ITimerProvider, IAvailabilityAggregationProvider;
