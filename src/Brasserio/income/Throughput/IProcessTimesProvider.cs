using Brasserio.Features.Rooms;
using R3;

namespace Brasserio.Features.Throughput;

/// <summary>How long one guest visit takes, in real seconds.</summary>
public interface IProcessTimesProvider
{
    /// <summary>After any input of the process times changed.</summary>
    Observable<Unit> OnRequestUpdate { get; }

    /// <summary>A dining visit that also takes in that entertainment room; only Entertainment1 to Entertainment4.</summary>
    double GetCustomerProcessTimeSeconds(AreaType areaType);

    /// <summary>A dining visit at the table slot with that 1-based number.</summary>
    double GetDiningProcessTimeSeconds(int tableSlot);
}
