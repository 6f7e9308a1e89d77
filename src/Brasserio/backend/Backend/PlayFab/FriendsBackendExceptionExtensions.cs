namespace Brasserio.Services.Backend.PlayFab;

public static class FriendsBackendExceptionExtensions
{
    /// <summary>A refusal caused by what the player asked for, not by the backend: nothing to log.</summary>
    public static bool IsInputError(this FriendsBackendException exception) => exception.FriendsError != FriendsBackendError.None;
}
