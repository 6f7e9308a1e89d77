using R3;

namespace Brasserio.Services.Authentication;

/// <summary>A sign-in as the rest of the game sees it: whether it holds, and the id it gave.</summary>
public interface IAuthenticationService
{
    ReadOnlyReactiveProperty<bool> IsAuthenticated { get; }

    /// <summary>The player id once signed in; empty until then.</summary>
    ReadOnlyReactiveProperty<string> AuthenticationId { get; }
}
