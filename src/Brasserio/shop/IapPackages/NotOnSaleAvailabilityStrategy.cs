using Brasserio.Features.IapPackages.Persistence;
using R3;

namespace Brasserio.Features.IapPackages;

/// <summary>Never on sale on its own, owned only when its record says so: silent packages, and the packages whose feature has no strategy yet.</summary>
public sealed class NotOnSaleAvailabilityStrategy(IIapPackagePersistence? record) : IAvailabilityStrategy
{
    private static readonly ReadOnlyReactiveProperty<bool> Never = new ReactiveProperty<bool>(false);

    public ReadOnlyReactiveProperty<bool> IsOwned { get; } = record?.IsOwned ?? Never;
    public ReadOnlyReactiveProperty<bool> IsAvailable => Never;
}
