using Brasserio.Features.FeatureUnlocks;

namespace Brasserio.Features.IapPackages;

public interface IToggleableIapUnlockCollectionProvider
{
    /// <summary>A new array, in creation order.</summary>
    IToggleableIapUnlockModifier[] All { get; }

    /// <summary>A missing id is a missing key.</summary>
    IFeatureUnlockModifier Item(IapId id);
}
