using Brasserio.Features.Rooms;
using Brasserio.Features.Throughput;
using R3;

namespace Brasserio.Features.Idle;

/// <summary>One customer point per dining guest; points take no income boost.</summary>
public sealed class DefaultIdleCustomerPointModel(ICustomerThroughputProvider throughput) : IIdleCustomerPointsPerSecondProvider
{
    public const double CustomerPointFactor = 1.0;

    public ReadOnlyReactiveProperty<double> IdleGainPerSecond { get; } = throughput[AreaType.Dining];
    public ReadOnlyReactiveProperty<double> BoostedIdleGainPerSecond => IdleGainPerSecond;
}
