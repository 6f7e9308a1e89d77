/*
 * Runs the cleaning of the table that the blackboard holds as the next interaction. Execute puts
 * the actor in a cleaning pose, shows the progress and starts a timer of the same length, while
 * watching the table's state. The timer and a change of state both end in Finish, which tells the
 * table that cleaning is over and reports Success. The field _table marks a run in progress:
 * Finish acts only while it is set, and both Finish and Stop clear it. The nested adapters present
 * the table to the actor as an interaction point with a single slot.
 */
using System.Numerics;
using Brasserio.Features.ActorDataComponents;
using Brasserio.Features.ActorState;
using Brasserio.Features.CleaningRoom;
using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;
using Brasserio.Features.Rooms;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.ValueHelpers;
using R3;

namespace Brasserio.Features.ActionNodes;

/// <summary>
/// Cleans the claimed table for the cleaning room's time, in a pose of its own at the table's waypoint facing the way
/// the cleaner came. Ends early when the table leaves the cleaning state (marked dirty again at closing). Leaving the
/// table is the next node's work.
/// </summary>
public sealed class CleanTableNode : AbstractDisposableFeature, IBehaviourTreeNode
{
    private readonly IActorBlackboard _blackboard;
    private readonly IActorStateModifier _actor;
    private readonly ICleaningRoomProvider _cleaningRoom;
    private readonly IAnimationDataComponent _animation;
    private readonly SerialDisposable _stateDisposer;
    private readonly RestartableTimer _cleaning;
    /// <summary>
    /// One pose serves all runs of the node; Set points it at the current table.
    /// </summary>
    private readonly TableCleaningInteractionAdapter _pose = new();
    private Action<NodeStatus>? _onNodeCompleted;
    private ITableInteractionProvider? _table;

    public CleanTableNode(IActorBlackboard blackboard, IActorStateModifier actor, ICleaningRoomProvider cleaningRoom, TimeProvider clock)
    {
        _blackboard = blackboard;
        _actor = actor;
        _cleaningRoom = cleaningRoom;
        _animation = actor.Get<IAnimationDataComponent>();
        _stateDisposer = new SerialDisposable().AddTo(Disposer);
        _cleaning = new RestartableTimer(clock, Finish).AddTo(Disposer);
    }

    public void Execute(Action<NodeStatus> onNodeCompleted)
    {
        // Looked at with View rather than Consume, so that the node after this one can still find
        // the table it has to leave.
        if (_blackboard.NextInteractionProvider.View() is not ITableInteractionProvider table)
        {
            onNodeCompleted(NodeStatus.Failure);
            return;
        }
        _onNodeCompleted = onNodeCompleted;
        _table = table;
        // Read once for both the progress and the timer, so they end together: with 4 seconds, a
        // change of the setting midway alters neither.
        var seconds = _cleaningRoom.DurationSeconds.CurrentValue;
        // Set must come before StartInteraction, as the pose throws for most of its members until
        // it has a table. The facing is read before the interaction starts, so it is the one the
        // cleaner arrived with.
        _pose.Set(table.Waypoint, _animation.FacingDirection.CurrentValue);
        _actor.StartInteraction(_pose);
        _actor.StartTimedProgressSeconds(seconds);
        // The table may already have left the cleaning state on arrival. The run then finishes
        // here, before any timer or subscription exists.
        if (table.State.CurrentValue != TableInteractionState.Cleaning)
        {
            OnTableState(table.State.CurrentValue);
            return;
        }
        // Skip(1) passes over the current value, which the check above has dealt with; only later
        // changes count.
        _stateDisposer.Disposable = table.State.Skip(1).Subscribe(this, static (state, node) => node.OnTableState(state));
        _cleaning.Start(TimeSpan.FromSeconds(seconds));
    }

    /// <summary>
    /// Ends the run without calling FinishCleaning and without a report; whoever stops the node
    /// decides what becomes of the table.
    /// </summary>
    public void Stop()
    {
        _onNodeCompleted = null;
        _table = null;
        _actor.CancelTimedProgress();
        _stateDisposer.Disposable = null;
        _cleaning.Stop();
    }

    /// <summary>
    /// A state other than Cleaning counts as the end of the work, and the tree gets Success just as
    /// after the full time. The progress is cancelled because it may still have time to run.
    /// </summary>
    private void OnTableState(TableInteractionState state)
    {
        if (state == TableInteractionState.Cleaning) return;
        Finish();
        _actor.CancelTimedProgress();
    }

    private void Finish()
    {
        // Reached from the timer and from the table's state, so the first call takes the table and
        // a second finds null and does nothing.
        if (_table is not { } table) return;
        _table = null;
        // The watch is dropped before FinishCleaning, so a change of state made by that call does
        // not come back into this node.
        _stateDisposer.Disposable = null;
        _cleaning.Stop();
        table.FinishCleaning();
        NodeCompletion.Report(ref _onNodeCompleted, NodeStatus.Success);
    }

    /// <summary>The table's point as the cleaner sees it: one place, at the table's waypoint.</summary>
    public sealed class TableCleaningInteractionAdapter : IInteractionPoint
    {
        private readonly InteractionAnchorAdapter _anchor = new();
        /// <summary>
        /// Holds the same anchor object throughout, so Set changes the slot in place and GetSlots
        /// needs no new list.
        /// </summary>
        private readonly IInteractionAnchor[] _slots;
        private IInteractionPoint? _table;

        public TableCleaningInteractionAdapter() => _slots = [_anchor];

        /// <summary>
        /// Guards the members that pass on to the table's own point: using them before Set is an
        /// error, not a silent default.
        /// </summary>
        private IInteractionPoint Table => _table ?? throw new InvalidOperationException("The cleaning pose has no table yet");

        public Interaction Interaction => Interaction.CleanTable;
        public AreaType Area => Table.Area;
        public bool ResetSortingOnLeave => Table.ResetSortingOnLeave;
        public int SlotAmount => 1;
        public bool IsOccupied => Table.IsOccupied;
        public bool IsAreaBound => Table.IsAreaBound;

        public void Set(IWaypoint tableWaypoint, FacingDirection facing)
        {
            _table = tableWaypoint.InteractionPoint;
            _anchor.Set(tableWaypoint.Position, facing);
        }

        /// <summary>
        /// Occupying and leaving go to the table's own point, so the pose keeps no occupancy of its
        /// own that could differ from the table's.
        /// </summary>
        public void Occupy(IInteractionToken token) => Table.Occupy(token);
        public void Leave() => Table.Leave();
        public IReadOnlyList<IInteractionAnchor> GetSlots() => _slots;
        public bool IsAreaSpecific() => Table.IsAreaSpecific();
    }

    public sealed class InteractionAnchorAdapter : IInteractionAnchor
    {
        public Vector2 Anchor { get; private set; }
        public FacingDirection FacingDirection { get; private set; }
        /// <summary>
        /// With false here the anchor asks for no sorting order, and the 0 below only fills the
        /// interface.
        /// </summary>
        public bool SetSortingOrder => false;
        public int SortingOrder => 0;

        public void Set(Vector2 anchor, FacingDirection facing)
        {
            Anchor = anchor;
            FacingDirection = facing;
        }
    }

    public sealed class Factory(ICleaningRoomProvider cleaningRoom, TimeProvider clock, IDisposer disposer)
        : IFactory<IActorBlackboard, IActorStateModifier, CleanTableNode>
    {
        public CleanTableNode Create(IActorBlackboard blackboard, IActorStateModifier actor)
        {
            var node = new CleanTableNode(blackboard, actor, cleaningRoom, clock);
            node.Inject(disposer);
            return node;
        }
    }
}
