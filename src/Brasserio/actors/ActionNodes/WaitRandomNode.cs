/*
 * Waits for a length drawn when Execute runs and then reports success. The constructor creates one
 * unarmed timer, Execute stores the callback and arms it, OnElapsed reports, and Stop clears the
 * callback and disarms it.
 */
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Device;
using R3;

namespace Brasserio.Features.ActionNodes;

/// <summary>Waits a random time between the bounds on the game clock, or exactly the minimum when the maximum is not above it.</summary>
public sealed class WaitRandomNode : AbstractDisposableFeature, IBehaviourTreeNode
{
    private readonly double _minSeconds;
    private readonly double _maxSeconds;
    /// <summary>
    /// Fixed for the node's life: bounds 2 and 5 give true and a new draw on each run, while 3 and
    /// 3, or 5 and 2, give false and a wait of the minimum.
    /// </summary>
    private readonly bool _randomize;
    private readonly IRandomNumberService _random;
    // One timer for the node's life, re-armed on each run, so a wait makes nothing new.
    private readonly ITimer _timer;
    private Action<NodeStatus>? _onNodeCompleted;

    public WaitRandomNode(double minSeconds, double maxSeconds, IRandomNumberService random, TimeProvider clock)
    {
        _minSeconds = minSeconds;
        _maxSeconds = maxSeconds;
        _randomize = minSeconds < maxSeconds;
        _random = random;
        // The node travels as the timer's state, so the static callback captures nothing. Two
        // infinite times leave the timer unarmed until Execute.
        _timer = clock.CreateTimer(static node => ((WaitRandomNode)node!).OnElapsed(), this, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan)
            .AddTo(Disposer);
    }

    public void Execute(Action<NodeStatus> onNodeCompleted)
    {
        var seconds = _randomize ? _random.Range(_minSeconds, _maxSeconds) : _minSeconds;
        _onNodeCompleted = onNodeCompleted;
        // The infinite period makes the timer fire once per run; the callback is already stored by
        // then.
        _timer.Change(TimeSpan.FromSeconds(seconds), Timeout.InfiniteTimeSpan);
    }

    public void Stop()
    {
        _onNodeCompleted = null;
        _timer.Change(Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
    }

    private void OnElapsed() => NodeCompletion.Report(ref _onNodeCompleted, NodeStatus.Success);

    public sealed class Factory(IRandomNumberService random, TimeProvider clock, IDisposer disposer) : IFactory<double, double, WaitRandomNode>
    {
        public WaitRandomNode Create(double minSeconds, double maxSeconds)
        {
            var node = new WaitRandomNode(minSeconds, maxSeconds, random, clock);
            node.Inject(disposer);
            return node;
        }
    }
}
