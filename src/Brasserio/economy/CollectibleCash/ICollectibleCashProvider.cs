using R3;

namespace Brasserio.Features.CollectibleCash;

public interface ICollectibleCashProvider
{
    /// <summary>The cash in the jar now.</summary>
    ReadOnlyReactiveProperty<double> Amount { get; }

    /// <summary>A full jar at today's step value, whatever the jar holds now.</summary>
    double GetMaxAmount();

    /// <summary>What one step is worth now, boosts included.</summary>
    double TotalValue { get; }
}
