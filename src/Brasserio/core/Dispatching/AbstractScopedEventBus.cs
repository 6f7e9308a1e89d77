using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Packages.Dispatching;

/// <summary>The usual shape of a feature's bus: its subject, and so every subscription to it, ends with the scope that built it.</summary>
public abstract class AbstractScopedEventBus<TEvent> : AbstractDisposableFeature, IDedicatedEventBus<TEvent>
{
    private readonly Subject<TEvent> _subject;

    protected AbstractScopedEventBus() => _subject = new Subject<TEvent>().AddTo(Disposer);

    public Observable<TEvent> OnEvent => _subject;

    public virtual void Publish(TEvent eventPayload) => _subject.OnNext(eventPayload);
}
