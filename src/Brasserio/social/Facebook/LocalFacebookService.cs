using R3;

namespace Brasserio.Features.Facebook;

/// <summary>This machine has no social network to log in to: the player is never logged in.</summary>
public sealed class LocalFacebookService(FacebookAdTrackingAuthorizationWrapper adTracking) : IFacebookService
{
    public ReadOnlyReactiveProperty<bool> UserLoggedIn { get; } = new ReactiveProperty<bool>(false);
    /// <summary>Whether the login layer may track the player for adverts.</summary>
    public ReadOnlyReactiveProperty<bool> AdTrackingEnabled => adTracking.AdTrackingEnabled;
}
