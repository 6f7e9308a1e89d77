using Brasserio.Features.Rooms;
using Brasserio.Features.Tables;
using R3;

namespace Brasserio.Features.Throughput;

/// <summary>The current restaurant's steady-state customers per second, in total and per area.</summary>
public interface ICustomerThroughputProvider
{
    ReadOnlyReactiveProperty<double> CustomersPerSecond { get; }

    /// <summary>An area without a throughput model fails with a key-not-found error.</summary>
    ReadOnlyReactiveProperty<double> this[AreaType areaType] { get; }

    IReadOnlyDictionary<TableType, double> GetCustomersPerSecondByTable();
}
