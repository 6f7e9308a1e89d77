using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Packages.Lumeo;

/// <summary>A switched feature without a payload: on while its test switches it on; a new payload changes nothing.</summary>
public sealed class PayloadLessAbTestFeature : IPayloadLessAbTestFeature
{
    private readonly ReactiveProperty<bool> _isActive;

    public PayloadLessAbTestFeature(string feature, IDisposer disposer)
    {
        Feature = feature;
        _isActive = new ReactiveProperty<bool>(false);
        disposer.Add(_isActive);
    }

    public string Feature { get; }

    public ReadOnlyReactiveProperty<bool> IsActive => _isActive;

    public void ActivateFeature(string? payload) => _isActive.Value = true;

    public void UpdateFeature(string? oldPayload, string? newPayload)
    {
    }

    public void DeactivateFeature() => _isActive.Value = false;
}
