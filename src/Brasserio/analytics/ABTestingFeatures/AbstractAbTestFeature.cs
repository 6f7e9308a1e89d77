using Brasserio.Packages.Disposers;
using Brasserio.Packages.Lumeo;

namespace Brasserio.Features.ABTestingFeatures;

/// <summary>
/// A switched feature that applies each payload it gets, the first and every update alike, and switches off unless
/// its scope is already ending: the feature service switches features off after their targets went with the scope.
/// </summary>
public abstract class AbstractAbTestFeature : AbstractDisposableFeature, IAbTestFeature
{
    public abstract string Feature { get; }

    public void ActivateFeature(string? payload) => Apply(payload);

    public void UpdateFeature(string? oldPayload, string? newPayload) => Apply(newPayload);

    public virtual void DeactivateFeature()
    {
        if (!Disposer.IsDisposed) SwitchOff();
    }

    protected abstract void Apply(string? payload);

    protected abstract void SwitchOff();
}
