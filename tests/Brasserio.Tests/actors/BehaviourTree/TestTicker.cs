/*
 * Puts ticks under the test's control: OnTick keeps the callback, Tick runs the kept ones in order
 * of subscription, and disposing the returned handle removes the callback again.
 */
using Brasserio.Packages.BehaviourTree;

namespace Brasserio.Tests.Actors.BehaviourTree;

internal sealed class TestTicker : IBehaviourTreeTicker
{
    private readonly List<Action> _subscribers = new();

    public int Subscribers => _subscribers.Count;

    public IDisposable OnTick(Action onTick)
    {
        _subscribers.Add(onTick);
        return new Handle(() => _subscribers.Remove(onTick));
    }

    public void Tick()
    {
        // Loops over a copy, because a subscriber may dispose its handle during the tick, and
        // changing the list inside foreach would throw.
        foreach (var subscriber in _subscribers.ToArray()) subscriber();
    }

    private sealed class Handle(Action dispose) : IDisposable
    {
        public void Dispose() => dispose();
    }
}
