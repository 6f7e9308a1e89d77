using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Facebook;

/// <summary>Hands the ad-tracking flag to the social login layer, which may track only while it is set.</summary>
public sealed class FacebookAdTrackingAuthorizationWrapper : AbstractDisposableFeature
{
    private readonly ReactiveProperty<bool> _adTrackingEnabled = new(false);

    public FacebookAdTrackingAuthorizationWrapper() => _adTrackingEnabled.AddTo(Disposer);

    public ReadOnlyReactiveProperty<bool> AdTrackingEnabled => _adTrackingEnabled;

    public void SetAdTrackingEnabled(bool enabled) => _adTrackingEnabled.Value = enabled;
}
