using R3;

namespace Brasserio.Packages.Dispatching;

/// <summary>One bus for any event type, keyed by the exact type argument used to publish.</summary>
public interface IEventBus
{
    Observable<M> OnEvent<M>();
    void Publish<M>(M evt);
}
