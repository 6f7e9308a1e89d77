using R3;

namespace Brasserio.Packages.Lumeo;

public interface IPayloadLessAbTestFeatureProvider
{
    /// <summary>Whether the feature of that name is on; a feature nothing registered is off for good.</summary>
    ReadOnlyReactiveProperty<bool> IsFeatureActive(string feature);
}
