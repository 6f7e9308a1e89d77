using R3;

namespace Brasserio.Features.IdleTime;

/// <summary>One restaurant's idle time cap and whether its idle time may be collected.</summary>
public interface IRestaurantIdleTimeConstraintProvider
{
    double MinIdleSeconds { get; }
    double TotalMaxIdleSeconds { get; }
    ReadOnlyReactiveProperty<double> MaxIdleSeconds { get; }
    ReadOnlyReactiveProperty<bool> HasAllExtensions { get; }
    ReadOnlyReactiveProperty<bool> CanCollectIdleTime { get; }
    void UpdateMaxIdleSeconds();
}
