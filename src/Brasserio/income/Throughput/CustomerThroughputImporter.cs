using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.Throughput.Data;

public sealed class CustomerThroughputImporter(IEnumerable<RestaurantData<CustomerThroughputEntity>> throughput) : AbstractImporter, ICustomerThroughputData
{
    private readonly RestaurantDataLookup<CustomerThroughputEntity.Param> _dataAdapter =
        RestaurantDataLookup<CustomerThroughputEntity.Param>.Create(throughput, t => t.Params.Single());

    public double CleanerWalkTimeSeconds => _dataAdapter[DataSafeRestaurantId].CleanerWalkTimeSeconds;
}
