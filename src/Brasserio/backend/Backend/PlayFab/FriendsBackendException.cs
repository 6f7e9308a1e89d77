namespace Brasserio.Services.Backend.PlayFab;

/// <summary>A friend addition the backend refused, and why.</summary>
public sealed class FriendsBackendException(FriendsBackendError friendsError) : Exception
{
    public FriendsBackendError FriendsError { get; } = friendsError;
}
