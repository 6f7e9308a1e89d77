using Brasserio.Features.Rooms;

namespace Brasserio.Features.Throughput.Data;

/// <summary>The current restaurant's walking times that service capacities allow for.</summary>
public interface ICustomerThroughputData
{
    /// <summary>Real seconds a waiter walks per table served.</summary>
    double WaiterWalkTimeSeconds { get; }

    /// <summary>Real seconds a cleaner walks per table.</summary>
    double CleanerWalkTimeSeconds { get; }

    /// <summary>Real seconds a guest walks in a dining visit.</summary>
    double CustomerWalkTimeSeconds { get; }

    double ParkingGateTimeWeight { get; }

    /// <summary>Cars one parking slot takes per open hour.</summary>
    double ParkingSlotsFactor { get; }

    /// <summary>Real seconds a guest walks to that area; an area without a row fails.</summary>
    double GetRelativeCustomerWalkTimeSeconds(AreaType areaType);
}
