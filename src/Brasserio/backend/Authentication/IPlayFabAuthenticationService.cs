using R3;

namespace Brasserio.Services.Authentication;

/// <summary>The PlayFab login as far as the rest of the game sees it.</summary>
public interface IPlayFabAuthenticationService
{
    /// <summary>The player id once logged in; empty until then.</summary>
    ReadOnlyReactiveProperty<string> AuthenticationId { get; }
}
