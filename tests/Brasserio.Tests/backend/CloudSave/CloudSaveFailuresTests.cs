/*
 * Pins the log level chosen for a failed cloud save. The level follows from the error code
 * together with the inner exception, so each case builds both, wraps them in a sync exception and
 * compares the level it gets.
 */
using System.Text.Json;
using Brasserio.Packages.Logging;
using Brasserio.Services.CloudSave;

namespace Brasserio.Tests.Backend.CloudSave;

public sealed class CloudSaveFailuresTests
{
    /// <summary>
    /// The same code may appear with several causes: NoOrlundId is a warning alone or with "no
    /// answer" but an error with "fault", while UploadFailed with "fault" is only information.
    /// </summary>
    public static TheoryData<CloudSaveError, string?, LogLevel> Cases() => new()
    {
        // Conditions the player's screen deals with, or that another part already said.
        { CloudSaveError.NoDevicePlatformAuth, null, LogLevel.Information },
        { CloudSaveError.ClientIncompatible, null, LogLevel.Information },
        { CloudSaveError.UploadFailed, "fault", LogLevel.Information },
        { CloudSaveError.NoInternet, null, LogLevel.Warning },
        { CloudSaveError.NoOrlundId, null, LogLevel.Warning },
        // A server that does not answer, whichever step met it.
        { CloudSaveError.RemoteSavegameMetaDataInvalid, "timeout", LogLevel.Warning },
        { CloudSaveError.UploadFailed, "timeout", LogLevel.Warning },
        { CloudSaveError.NoOrlundId, "no answer", LogLevel.Warning },
        // The server's or the game's own fault.
        { CloudSaveError.RemoteSavegameMetaDataInvalid, "fault", LogLevel.Error },
        { CloudSaveError.RemoteSavegameMetaDataInvalid, null, LogLevel.Error },
        { CloudSaveError.NoOrlundId, "fault", LogLevel.Error },
        { CloudSaveError.DownloadFailed, null, LogLevel.Error },
        { CloudSaveError.Unknown, null, LogLevel.Error },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Only_a_real_fault_is_an_error(CloudSaveError error, string? cause, LogLevel expected)
    {
        // The causes are short words so that each case stays readable data; a timeout and a
        // refused connection stand for a silent server, a JSON failure for a faulty answer.
        Exception? inner = cause switch
        {
            "timeout" => new TimeoutException(),
            "no answer" => new HttpRequestException("connection refused"),
            "fault" => new JsonException("not a head"),
            _ => null,
        };

        Assert.Equal(expected, CloudSaveFailures.LevelOf(new CloudSaveSyncException(error, inner)));
    }
}
