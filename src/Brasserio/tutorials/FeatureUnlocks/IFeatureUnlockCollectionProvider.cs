namespace Brasserio.Features.FeatureUnlocks;

public interface IFeatureUnlockCollectionProvider
{
    /// <summary>The feature's one unlock, or for a feature that unlocks in parts the join of its parts.</summary>
    IFeatureUnlockModifier this[FeatureId feature] { get; }

    /// <summary>One part of a feature (sub-type 0 for a feature that unlocks as a whole); a missing pair is a missing key.</summary>
    IFeatureUnlockModifier this[FeatureId feature, int subType] { get; }

    IReadOnlyList<IFeatureUnlockModifier> All { get; }

    IEnumerable<M> OfType<M>();

    /// <summary>That part as <typeparamref name="M"/>; a model of another kind is an invalid cast.</summary>
    M OfType<M>(FeatureId feature, int subType);
}
