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
    private readonly bool _randomize;
    private readonly IRandomNumberService _random;
    private readonly TimeProvider _clock;
    private readonly SerialDisposable _timer;

    public WaitRandomNode(double minSeconds, double maxSeconds, IRandomNumberService random, TimeProvider clock)
    {
        _minSeconds = minSeconds;
        _maxSeconds = maxSeconds;
        _randomize = minSeconds < maxSeconds;
        _random = random;
        _clock = clock;
        _timer = new SerialDisposable().AddTo(Disposer);
    }

    public void Execute(Action<NodeStatus> onNodeCompleted)
    {
        var seconds = _randomize ? _random.Range(_minSeconds, _maxSeconds) : _minSeconds;
        _timer.Disposable = Observable.Timer(TimeSpan.FromSeconds(seconds), _clock).Subscribe((this, onNodeCompleted), static (_, state) =>
        {
            state.Item1._timer.Disposable = null;
            state.onNodeCompleted(NodeStatus.Success);
        });
    }

    public void Stop() => _timer.Disposable = null;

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
