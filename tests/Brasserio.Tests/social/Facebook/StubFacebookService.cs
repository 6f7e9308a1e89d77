/*
 * Answers as a Facebook service that is initialized and allows login from the start; the login
 * state changes only when a test writes LoggedIn, and UserLoggedIn mirrors it unless the
 * constructor was given a separate property to follow.
 */
using Brasserio.Features.Facebook;
using R3;

namespace Brasserio.Tests.Social.Facebook;

/// <summary>A login whose flags the test sets; a login or logout does nothing but answer.</summary>
internal sealed class StubFacebookService(ReadOnlyReactiveProperty<bool>? userLoggedIn = null) : IFacebookService
{
    public ReactiveProperty<bool> LoggedIn { get; } = new(false);
    public ReadOnlyReactiveProperty<bool> IsInitialized { get; } = new ReactiveProperty<bool>(true);
    public ReadOnlyReactiveProperty<bool> IsLoggedIn => LoggedIn;
    public ReadOnlyReactiveProperty<bool> UserLoggedIn => userLoggedIn ?? LoggedIn;
    public ReadOnlyReactiveProperty<bool> IsLoginAllowed { get; } = new ReactiveProperty<bool>(true);
    public Observable<Unit> Logout() => Observable.Return(Unit.Default);
    public Observable<Unit> Login() => Observable.Return(Unit.Default);
}
