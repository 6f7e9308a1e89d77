using R3;

namespace Brasserio.Features.IapPackages;

/// <summary>Whether a package counts as bought for good, and whether it may be offered and bought now.</summary>
public interface IAvailabilityStrategy
{
    ReadOnlyReactiveProperty<bool> IsOwned { get; }
    ReadOnlyReactiveProperty<bool> IsAvailable { get; }
}
