using Brasserio.Features.Rooms;

namespace Brasserio.Features.Throughput.Data;

public interface IIdleConstraintsData
{
    /// <summary>The share of an area's capacity that counts towards its customers per second; an area without a row fails.</summary>
    double GetAreaContributionFactor(AreaType areaType);
}
