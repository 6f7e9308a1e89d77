using Brasserio.Packages.Logging;
using Brasserio.Packages.ServerCalls;

namespace Brasserio.Services.CloudSave;

/// <summary>How loud a failed cloud-save flow is: only a real fault of the game's or the server's is an error.</summary>
public static class CloudSaveFailures
{
    public static LogLevel LevelOf(Exception error) => error switch
    {
        // A server that does not answer or is busy is no fault of the game's, whichever step met it.
        { InnerException: { } cause } when RetryableErrors.IsNetworkCondition(cause) => LogLevel.Warning,
        // Not signed in yet, or a cloud savegame of a newer game: the player's screen says what to do.
        CloudSaveSyncException { Error: CloudSaveError.NoDevicePlatformAuth or CloudSaveError.ClientIncompatible } => LogLevel.Information,
        // The saver and the account link said their own failure already, at its level.
        CloudSaveSyncException { Error: CloudSaveError.UploadFailed or CloudSaveError.NoAccountLinked } => LogLevel.Information,
        // Offline, or not installed yet: no fault of the game's either.
        CloudSaveSyncException { Error: CloudSaveError.NoInternet } => LogLevel.Warning,
        CloudSaveSyncException { Error: CloudSaveError.NoOrlundId, InnerException: null } => LogLevel.Warning,
        _ => LogLevel.Error,
    };
}
