using Brasserio.Features.Rooms;
using R3;

namespace Brasserio.Features.Throughput;

/// <summary>One area's customers per second under the bound the restaurant's throughput hands down.</summary>
public interface IAreaThroughputProvider
{
    AreaType AreaType { get; }
    ReadOnlyReactiveProperty<double> CustomersPerSecond { get; }

    /// <summary>After one of the area's own inputs changed.</summary>
    Observable<Unit> OnRequestUpdate { get; }

    /// <summary>Recomputes from the inputs under that bound.</summary>
    void Update(double maxCustomersPerSecond);

    /// <summary>Applies a new bound to the current value without recomputing.</summary>
    void SetMaxCustomersPerSecond(double value);
}
