using Brasserio.Features.FeatureUnlocks;

namespace Brasserio.Features.IapPackages;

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
