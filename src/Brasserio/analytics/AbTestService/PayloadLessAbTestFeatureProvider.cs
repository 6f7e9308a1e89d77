using R3;

namespace Brasserio.Packages.Lumeo;

/// <summary>The payload-less features by name, for readers that ask by the feature's name.</summary>
public sealed class PayloadLessAbTestFeatureProvider(IEnumerable<IPayloadLessAbTestFeature> features) : IPayloadLessAbTestFeatureProvider
{
    private readonly Dictionary<string, IPayloadLessAbTestFeature> _features = features.ToDictionary(f => f.Feature, StringComparer.Ordinal);

    public ReadOnlyReactiveProperty<bool> IsFeatureActive(string feature) =>
        _features.TryGetValue(feature, out var found) ? found.IsActive : new ReactiveProperty<bool>(false);
}
