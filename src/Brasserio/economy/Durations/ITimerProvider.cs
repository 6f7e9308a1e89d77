using R3;

namespace Brasserio.Features.Durations;

/// <summary>A running time window seen from outside: both values replay their current value.</summary>
public interface ITimerProvider
{
    ReadOnlyReactiveProperty<bool> IsActive { get; }
    ReadOnlyReactiveProperty<double> EndsInSeconds { get; }
}
