namespace Brasserio.Services.CloudSave;

/// <summary>A cloud sync that ended with one of the numbered errors, with the failure behind it where there was one.</summary>
public sealed class CloudSaveSyncException(CloudSaveError error, Exception? cause = null) : Exception($"CloudSave Sync Error: {error}", cause)
{
    public CloudSaveError Error { get; } = error;
}
