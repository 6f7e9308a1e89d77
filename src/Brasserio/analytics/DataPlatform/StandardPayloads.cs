namespace Brasserio.Features.DataPlatform;

/// <summary>A cloud-save synchronisation and how it went.</summary>
public sealed record CloudSaveSyncPayload(bool Succeeded, IReadOnlyDictionary<string, object?> Context) : IDataPlatformPayload
{
    public string GetEventName() => nameof(DataPlatformEventName.CloudSaveSync);
}
