using Brasserio.Packages.Reactive;

namespace Brasserio.Packages.Lumeo;

public interface IAbTestFeatureModel
{
    /// <summary>Every feature a stored test names: its state while it is on, null while it is off.</summary>
    IReadOnlyReactiveDictionary<string, AbTestFeatureState?> FeatureStates { get; }
}
