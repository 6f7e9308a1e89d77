namespace Brasserio.Services.CloudSave;

/// <summary>An upload the saver did not start.</summary>
public sealed class CloudSaveUploadException(CloudSaveUploadError error) : Exception($"Dropping upload attempt: {error}")
{
    public CloudSaveUploadError Error { get; } = error;
}
