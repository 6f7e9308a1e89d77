using Brasserio.Features.FeatureUnlocks;

namespace Brasserio.Features.IapPackages;

public interface IToggleableIapUnlockModifier : IToggleableIapUnlockProvider, IFeatureUnlockModifier
{
    /// <summary>Back to the state it was created with.</summary>
    void ResetToDefault();
}
