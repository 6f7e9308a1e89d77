namespace Brasserio.Features.FeatureUnlocks;

/// <summary>The unlock state of every lockable feature.</summary>
public interface IFeatureUnlockCollectionProvider
{
    /// <summary>The feature's state: unlocked while any of its sub-types is.</summary>
    IFeatureUnlockProvider this[FeatureId feature] { get; }
}
