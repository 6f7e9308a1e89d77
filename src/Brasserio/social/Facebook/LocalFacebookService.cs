using R3;

namespace Brasserio.Features.Facebook;

/// <summary>This machine has no social network to log in to: the player is never logged in.</summary>
public sealed class LocalFacebookService : IFacebookService
{
    public ReadOnlyReactiveProperty<bool> UserLoggedIn { get; } = new ReactiveProperty<bool>(false);
}
