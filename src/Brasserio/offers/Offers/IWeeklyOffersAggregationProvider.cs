using Brasserio.Features.Durations;

namespace Brasserio.Features.Offers;

/// <summary>The weekly offers' section as a whole: on while one can be bought; the countdown is the soonest-ending window's.</summary>
public interface IWeeklyOffersAggregationProvider : ITimerProvider;
