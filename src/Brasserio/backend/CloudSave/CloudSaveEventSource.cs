using R3;

namespace Brasserio.Services.CloudSave;

/// <summary>The player's cloud-save decisions as they settle; nothing is replayed to a late subscriber.</summary>
public sealed class CloudSaveEventSource : IDisposable
{
    private readonly Subject<CloudSaveEvent> _events = new();

    public Observable<CloudSaveEvent> OnEvent => _events;

    public void OnSuccess(CloudSaveDecision decision, ISavegameMetaDataProvider metaData) => _events.OnNext(new CloudSaveEvent(true, decision, metaData));

    public void OnFailure(CloudSaveDecision decision, ISavegameMetaDataProvider metaData) => _events.OnNext(new CloudSaveEvent(false, decision, metaData));

    public void Dispose() => _events.Dispose();
}
