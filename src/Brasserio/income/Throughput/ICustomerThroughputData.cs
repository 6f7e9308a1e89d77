namespace Brasserio.Features.Throughput.Data;

/// <summary>The current restaurant's walking times that service capacities allow for.</summary>
public interface ICustomerThroughputData
{
    /// <summary>Real seconds a cleaner walks per table.</summary>
    double CleanerWalkTimeSeconds { get; }
}
