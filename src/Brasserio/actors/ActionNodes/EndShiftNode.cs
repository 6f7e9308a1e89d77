/*
 * Watches a staff type's shift for one actor. Execute sorts three cases: before the shift and
 * after it both succeed within the call, while a running shift stores the callback and subscribes
 * to IsWorking. OnWorking then ends the pose and reports when the shift stops, unless Stop has
 * dropped the callback and the subscription first.
 */
using Brasserio.Features.ActorState;
using Brasserio.Features.AreaStaff;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.ActionNodes;

/// <summary>
/// Completes when the staff type's shift is over, ending the actor's pose; a shift not begun yet completes at once.
/// The condition of every staff work loop.
/// </summary>
public sealed class EndShiftNode : AbstractDisposableFeature, IBehaviourTreeNode
{
    private readonly IAreaStaffProvider _staff;
    private readonly IActorStateModifier _actor;
    private readonly SerialDisposable _subDisposer;
    private Action<NodeStatus>? _onNodeCompleted;

    public EndShiftNode(IAreaStaffProvider staff, IActorStateModifier actor)
    {
        _staff = staff;
        _actor = actor;
        _subDisposer = new SerialDisposable().AddTo(Disposer);
    }

    public void Execute(Action<NodeStatus> onNodeCompleted)
    {
        // Tested before IsWorking, because only the case below ends the actor's interaction; here
        // its pose is left alone.
        if (_staff.IsBeforeShift())
        {
            onNodeCompleted(NodeStatus.Success);
            return;
        }
        if (!_staff.IsWorking.CurrentValue)
        {
            _actor.EndInteraction();
            onNodeCompleted(NodeStatus.Success);
            return;
        }
        _onNodeCompleted = onNodeCompleted;
        // Skip(1) drops the current value that R3 sends on subscribing, already known to be true
        // here, so only later changes reach OnWorking.
        _subDisposer.Disposable = _staff.IsWorking.Skip(1).Subscribe(this, static (working, node) => node.OnWorking(working));
    }

    public void Stop()
    {
        _onNodeCompleted = null;
        _subDisposer.Disposable = null;
    }

    private void OnWorking(bool working)
    {
        if (working || _onNodeCompleted is null) return;
        // Released before reporting, since the callback may execute the node again and store a new
        // subscription here.
        _subDisposer.Disposable = null;
        _actor.EndInteraction();
        NodeCompletion.Report(ref _onNodeCompleted, NodeStatus.Success);
    }

    public sealed class Factory(IDisposer disposer) : IFactory<IAreaStaffProvider, IActorStateModifier, EndShiftNode>
    {
        public EndShiftNode Create(IAreaStaffProvider staff, IActorStateModifier actor)
        {
            var node = new EndShiftNode(staff, actor);
            node.Inject(disposer);
            return node;
        }
    }
}
