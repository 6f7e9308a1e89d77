/*
 * Reasons for dropping an upload, carried by CloudSaveUploadException in its message.
 */
namespace Brasserio.Services.CloudSave;

public enum CloudSaveUploadError
{
    Unknown = 0,
    UploadInProgress = 1,
    ConflictDetected = 2,
    ApplicationPausingOrQuitting = 3,
}
