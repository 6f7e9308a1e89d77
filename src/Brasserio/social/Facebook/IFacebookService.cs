using R3;

namespace Brasserio.Features.Facebook;

/// <summary>The social-network login.</summary>
public interface IFacebookService
{
    /// <summary>Whether the player is logged in; replays its value on subscription.</summary>
    ReadOnlyReactiveProperty<bool> UserLoggedIn { get; }
}
