using Brasserio.Features.IapPackages;
using R3;

namespace Brasserio.Features.Offers;

/// <summary>An offer on sale for a time: how long its window still runs.</summary>
public interface IScheduledAvailabilityStrategy : IAvailabilityStrategy
{
    ReadOnlyReactiveProperty<double> TimeRemainingSeconds { get; }
}
