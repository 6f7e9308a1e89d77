using Brasserio.Features.FeatureUnlocks;

namespace Brasserio.Features.IapPackages;

/// <summary>A package's unlock that an A/B test switches.</summary>
public interface IToggleableIapUnlockProvider : IFeatureUnlockProvider
{
    IapId IapId { get; }
}

public interface IToggleableIapUnlockModifier : IToggleableIapUnlockProvider, IFeatureUnlockModifier
{
    /// <summary>Back to the state it was created with.</summary>
    void ResetToDefault();
}

public interface IToggleableIapUnlockCollectionProvider
{
    /// <summary>A new array, in creation order.</summary>
    IToggleableIapUnlockModifier[] All { get; }

    /// <summary>A missing id is a missing key.</summary>
    IFeatureUnlockModifier Item(IapId id);
}

public interface IToggleableIapUnlockCollectionModifier : IToggleableIapUnlockCollectionProvider
{
    /// <summary>Refuses an id that has a condition already.</summary>
    IToggleableIapUnlockModifier CreateUnlockProvider(IapId id, bool initialState);

    /// <summary>
    /// Unlocks the enabled ids and locks the disabled ones; an id without a condition is logged and left out, the
    /// others still apply.
    /// </summary>
    void Apply(IEnumerable<IapId> enabled, IEnumerable<IapId> disabled);

    /// <summary>Every condition back to its initial state.</summary>
    void ResetAll();
}
