using R3;

namespace Brasserio.Features.Facebook;

/// <summary>The social-network login, started only while the player allows data selling.</summary>
public interface IFacebookService
{
    ReadOnlyReactiveProperty<bool> IsInitialized { get; }

    /// <summary>Whether the client has a logged-in user; notified at every check, changed or not.</summary>
    ReadOnlyReactiveProperty<bool> IsLoggedIn { get; }

    /// <summary>Whether the last login or start-up check found a logged-in user; a logout leaves it.</summary>
    ReadOnlyReactiveProperty<bool> UserLoggedIn { get; }

    /// <summary>Whether the player's privacy choice allows the social login now; without it nothing logs in.</summary>
    ReadOnlyReactiveProperty<bool> IsLoginAllowed { get; }

    Observable<Unit> Logout();

    /// <summary>One value once logged in; the login's error otherwise, at once while the login is not allowed.</summary>
    Observable<Unit> Login();
}
