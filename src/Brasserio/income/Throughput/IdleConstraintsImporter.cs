/*
 * Indexes the contribution factor table by area once, in the constructor, and answers lookups from
 * that dictionary. AreaThroughputModel multiplies a room's capacity by the result, so an area
 * without a row throws instead of passing for a factor of 0 or 1.
 */
using Brasserio.Features.Rooms;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.Throughput.Data;

public sealed class IdleConstraintsImporter : AbstractImporter, IIdleConstraintsData
{
    private readonly Dictionary<AreaType, double> _factors = new(EnumEquality<AreaType>.Instance);

    public IdleConstraintsImporter(AreaContributionFactorsEntity table)
    {
        foreach (var row in table.Params)
        {
            // A second row for an area stops the construction, so the factor never depends on row
            // order.
            if (!_factors.TryAdd((AreaType)row.AreaType, row.CustomersPerSecondFactor))
                throw new InvalidDataException($"{nameof(AreaContributionFactorsEntity)}: two rows for area {(AreaType)row.AreaType}");
        }
    }

    public double GetAreaContributionFactor(AreaType areaType) => _factors.TryGetValue(areaType, out var factor)
        ? factor
        : throw new KeyNotFoundException($"{nameof(AreaContributionFactorsEntity)} has no row for {areaType}.");
}
