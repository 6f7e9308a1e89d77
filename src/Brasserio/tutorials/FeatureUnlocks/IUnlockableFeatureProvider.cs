using R3;

namespace Brasserio.Features.FeatureUnlocks;

/// <summary>An unlock with a price and conditions; what the build items and the in-world views follow.</summary>
public interface IUnlockableFeatureProvider : IFeatureUnlockProvider
{
    /// <summary>Whether <see cref="IFeatureUnlockModifier.Unlock"/> would succeed now; false once unlocked.</summary>
    ReadOnlyReactiveProperty<bool> CanUnlock { get; }
}
