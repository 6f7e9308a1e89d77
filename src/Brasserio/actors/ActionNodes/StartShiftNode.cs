/*
 * Holds a staff member back until the staff type's IsWorking flag turns true. Execute succeeds at
 * once if the shift is over or running; otherwise it keeps the callback and subscribes, and
 * OnWorking completes the node on the first true. Stop drops both, so a later shift start reports
 * nothing.
 */
using Brasserio.Features.AreaStaff;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.ActionNodes;

/// <summary>Waits for the staff type's shift to begin; a shift already over lets the actor through at once.</summary>
public sealed class StartShiftNode : AbstractDisposableFeature, IBehaviourTreeNode
{
    private readonly IAreaStaffProvider _staff;
    private readonly SerialDisposable _subDisposer;
    private Action<NodeStatus>? _onNodeCompleted;

    public StartShiftNode(IAreaStaffProvider staff)
    {
        _staff = staff;
        _subDisposer = new SerialDisposable().AddTo(Disposer);
    }

    public void Execute(Action<NodeStatus> onNodeCompleted)
    {
        if (_staff.IsAfterShift() || _staff.IsWorking.CurrentValue)
        {
            onNodeCompleted(NodeStatus.Success);
            return;
        }
        _onNodeCompleted = onNodeCompleted;
        // Skips the value replayed on subscribing, which the check above has already dealt with,
        // so OnWorking sees later changes.
        _subDisposer.Disposable = _staff.IsWorking.Skip(1).Subscribe(this, static (working, node) => node.OnWorking(working));
    }

    public void Stop()
    {
        _onNodeCompleted = null;
        _subDisposer.Disposable = null;
    }

    private void OnWorking(bool working)
    {
        if (!working || _onNodeCompleted is null) return;
        // Dropped before reporting, so that a callback which executes the node again does not lose
        // its new subscription.
        _subDisposer.Disposable = null;
        NodeCompletion.Report(ref _onNodeCompleted, NodeStatus.Success);
    }

    public sealed class Factory(IDisposer disposer) : IFactory<IAreaStaffProvider, StartShiftNode>
    {
        public StartShiftNode Create(IAreaStaffProvider staff)
        {
            var node = new StartShiftNode(staff);
            node.Inject(disposer);
            return node;
        }
    }
}
