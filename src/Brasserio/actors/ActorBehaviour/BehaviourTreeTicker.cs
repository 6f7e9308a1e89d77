using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.ActorBehaviour;

/// <summary>The once-per-frame tick of the running trees; every tick ends with the game scope at the latest.</summary>
public sealed class BehaviourTreeTicker : AbstractDisposableFeature, IBehaviourTreeTicker
{
    private readonly IDispatcher _dispatcher;

    public BehaviourTreeTicker(IDispatcher dispatcher) => _dispatcher = dispatcher;

    public IDisposable OnTick(Action onTick)
    {
        var subscription = _dispatcher.EveryUpdate.Subscribe(onTick, static (_, tick) => tick());
        Disposer.Add(subscription);
        // Removing it from the scope's set on disposal keeps a pooled actor's many runs from piling up there.
        return Disposable.Create((Disposer, subscription), static pair => pair.Disposer.Remove(pair.subscription));
    }
}
