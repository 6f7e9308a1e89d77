/*
 * Forwards cloud-save events to the data platform from construction until Dispose. The source
 * replays nothing, so an instance must exist before the first decision settles.
 */
using Brasserio.Features.DataPlatform;
using R3;

namespace Brasserio.Services.CloudSave;

/// <summary>Publishes every decision the player carried out in the cloud-save flow, with the kept savegame's description.</summary>
public sealed class CloudSaveDataEventSender : IDisposable
{
    /// <summary>
    /// The four keys name the fields in the published payload, so changing a value changes what the
    /// receiver sees.
    /// </summary>
    public const string KeyType = "Type";
    public const string KeyCreatedOn = "CreatedOn";
    public const string KeyLastModified = "LastModified";
    public const string KeyTotalPlayTimeSeconds = "TotalPlayTimeSeconds";

    private readonly IDisposable _subscription;

    public CloudSaveDataEventSender(CloudSaveEventSource events, IDataPlatformSdk dataPlatform) =>
        _subscription = events.OnEvent.Subscribe(e => dataPlatform.Publish(new CloudSaveSyncPayload(e.IsSuccess, new Dictionary<string, object?>
        {
            [KeyType] = e.Decision,
            [KeyCreatedOn] = e.MetaData.CreatedAt,
            [KeyLastModified] = e.MetaData.UpdatedAt,
            [KeyTotalPlayTimeSeconds] = e.MetaData.PlayTimeSeconds,
        })));

    /// <summary>
    /// Ends only this subscription; the event source stays usable for others.
    /// </summary>
    public void Dispose() => _subscription.Dispose();
}
