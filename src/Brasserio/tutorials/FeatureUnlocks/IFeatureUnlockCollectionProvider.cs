namespace Brasserio.Features.FeatureUnlocks;

public interface IFeatureUnlockCollectionProvider
{
    /// <summary>Unlocked as soon as any of the feature's records is; a feature without records is locked.</summary>
    IFeatureUnlockProvider this[FeatureId id] { get; }
}
