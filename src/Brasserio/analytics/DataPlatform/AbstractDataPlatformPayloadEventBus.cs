using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.DataPlatform;

/// <summary>A bus of one analytics payload type; its subject ends with the scope that built it.</summary>
public abstract class AbstractDataPlatformPayloadEventBus<T> : AbstractDisposableFeature
{
    private readonly Subject<T> _subject = new();

    protected AbstractDataPlatformPayloadEventBus() => _subject.AddTo(Disposer);

    public Observable<T> OnEvent => _subject;

    /// <summary>Hands a valid payload to the subscribers; a missing one (a factory refused its arguments) is dropped.</summary>
    public void Publish(T payload)
    {
        if (payload is not null && IsValidPayload(payload)) _subject.OnNext(payload);
    }

    protected virtual bool IsValidPayload(T payload) => true;
}
