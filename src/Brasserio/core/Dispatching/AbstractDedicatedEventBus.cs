using R3;

namespace Brasserio.Packages.Dispatching;

/// <summary>A bus whose subject is tied to no lifetime: its subscribers end their own subscriptions.</summary>
public abstract class AbstractDedicatedEventBus<TEvent> : IDedicatedEventBus<TEvent>
{
    private readonly Subject<TEvent> _subject = new();

    public virtual Observable<TEvent> OnEvent => _subject;

    public virtual void Publish(TEvent eventPayload) => _subject.OnNext(eventPayload);
}
