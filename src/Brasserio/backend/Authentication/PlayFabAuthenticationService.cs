using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Services.Authentication;

/// <summary>
/// No backend is reachable from this build, so no login happens: the id is the one a previous login stored.
/// </summary>
public sealed class PlayFabAuthenticationService : AbstractDisposableFeature, IPlayFabAuthenticationService
{
    private readonly ReactiveProperty<string> _authenticationId;

    public PlayFabAuthenticationService(IPlayFabIdStorage storage)
    {
        _authenticationId = new ReactiveProperty<string>(storage.Get().ValueOr("")).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<string> AuthenticationId => _authenticationId;
}
