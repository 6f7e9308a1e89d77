namespace Brasserio.Services.CloudSave;

/// <summary>A cloud sync that ended with one of the numbered errors.</summary>
public sealed class CloudSaveSyncException(CloudSaveError error) : Exception($"CloudSave Sync Error: {error}")
{
    public CloudSaveError Error { get; } = error;
}
