using Brasserio.Packages.Disposers;
using Brasserio.Packages.ServerCalls;
using Brasserio.Services.Authentication;
using R3;

namespace Brasserio.Services.Backend;

/// <summary>The base of the backend services: usable exactly while the login holds and the backend answers.</summary>
public abstract class AbstractPlayFabBackendService : AbstractDisposableFeature
{
    private readonly IPlayFabAuthenticationService _authentication;

    protected AbstractPlayFabBackendService(IPlayFabAuthenticationService authentication, IConnectionProvider network)
    {
        _authentication = authentication;
        IsBackendAvailable = authentication.IsAuthenticated
            .CombineLatest(network.IsConnected, (authenticated, connected) => authenticated && connected)
            .ToReadOnlyReactiveProperty()
            .AddTo(Disposer);
        // The property only tells changes, so after the current value every true is a return from false.
        OnBackendBecameAvailable = IsBackendAvailable.Skip(1).Where(available => available).AsUnitObservable();
    }

    public ReadOnlyReactiveProperty<bool> IsBackendAvailable { get; }

    public Observable<Unit> OnBackendBecameAvailable { get; }

    /// <summary>The player's PlayFab id; empty before the first login.</summary>
    public string PlayerId => _authentication.AuthenticationId.CurrentValue;
}
