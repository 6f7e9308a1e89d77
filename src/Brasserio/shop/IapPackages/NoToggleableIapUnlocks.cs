using Brasserio.Features.FeatureUnlocks;

namespace Brasserio.Features.IapPackages;

/// <summary>Stands for the toggleable package unlocks until they are built: there are none.</summary>
public sealed class NoToggleableIapUnlocks : IToggleableIapUnlockCollectionProvider
{
    public IReadOnlyList<IToggleableIapUnlockModifier> All => [];

    public IFeatureUnlockModifier this[IapId id] => throw new KeyNotFoundException($"No toggleable unlock belongs to {id}.");
}
