using R3;

namespace Brasserio.Features.Throughput;

/// <summary>How many guests the spawning brings in, per game day and per real second.</summary>
public interface IIdleCustomerSpawnRateProvider
{
    ReadOnlyReactiveProperty<double> CustomersPerSecond { get; }
    ReadOnlyReactiveProperty<double> CustomersPerDay { get; }
}
