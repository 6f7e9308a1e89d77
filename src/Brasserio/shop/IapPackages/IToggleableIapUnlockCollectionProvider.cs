using Brasserio.Features.FeatureUnlocks;

namespace Brasserio.Features.IapPackages;

/// <summary>The package unlocks that can be switched on and off, one per package id that has one.</summary>
public interface IToggleableIapUnlockCollectionProvider
{
    IReadOnlyList<IToggleableIapUnlockModifier> All { get; }

    /// <summary>An id without a toggleable unlock throws.</summary>
    IFeatureUnlockModifier this[IapId id] { get; }
}

public interface IToggleableIapUnlockModifier : IFeatureUnlockModifier
{
    IapId IapId { get; }

    /// <summary>Back to the state it was created with.</summary>
    void ResetToDefault();
}
