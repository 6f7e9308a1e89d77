/*
 * Ties the occupancy kept by the base class to a state machine, so that holding a place and the
 * progress of its welcome move together. Occupying reserves the place, Queue, InProgress and
 * Complete step it forward, and leaving empties it again. The lobby and the queue are shared with
 * the other places; only the state machine belongs to this one.
 */
using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;
using Brasserio.Packages.StateMachine;
using R3;

namespace Brasserio.Features.Lobby;

/// <summary>
/// One waiting place: reserved by a group, queued once they stand there, welcomed by a host, completed, and empty
/// again when the group leaves. Its welcome takes the lobby's duration at the moment it starts.
/// </summary>
public sealed class LobbyInteractionModel : AbstractInteractionModel, ILobbyInteractionProvider
{
    /// <summary>
    /// Each pair is one allowed step. The last entry names a single state and is the way back to
    /// Empty, since no pair leads there, not even from Completed.
    /// </summary>
    private static readonly StateTransition<LobbyInteractionState>[] Transitions =
    [
        new(LobbyInteractionState.Empty, LobbyInteractionState.Reserved),
        new(LobbyInteractionState.Reserved, LobbyInteractionState.Queued),
        new(LobbyInteractionState.Queued, LobbyInteractionState.InProgress),
        new(LobbyInteractionState.InProgress, LobbyInteractionState.Completed),
        new(LobbyInteractionState.Empty),
    ];

    private readonly ILobbyProvider _lobby;
    private readonly ILobbyQueueProvider _queue;
    private readonly ReactiveStateMachine<LobbyInteractionState> _stateMachine;

    public LobbyInteractionModel(IWaypoint waypoint, ILobbyProvider lobby, ILobbyQueueProvider queue, ILogger logger) : base(waypoint)
    {
        _lobby = lobby;
        _queue = queue;
        _stateMachine = new ReactiveStateMachine<LobbyInteractionState>(LobbyInteractionState.Empty, Transitions, false, logger).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<LobbyInteractionState> State => _stateMachine.State;

    /// <summary>
    /// Read from the lobby on each call and not stored here, so a boost that has just changed the
    /// duration already counts.
    /// </summary>
    public double DurationSeconds => _lobby.DurationSeconds.CurrentValue;

    /// <summary>
    /// Both conditions must hold: the base class has to offer the point and the welcome has to be
    /// back at Empty.
    /// </summary>
    public override bool IsAvailable => base.IsAvailable && State.CurrentValue == LobbyInteractionState.Empty;

    public override bool TryOccupy(IInteractionToken token)
    {
        // The base class decides first, so a refused token leaves the state of the current group
        // untouched.
        if (!base.TryOccupy(token)) return false;
        _stateMachine.To(LobbyInteractionState.Reserved);
        return true;
    }

    public override bool TryLeave(IInteractionToken? token)
    {
        // A refused leave must not reset the state, or a welcome still running for another group
        // would be lost.
        if (!base.TryLeave(token)) return false;
        _stateMachine.To(LobbyInteractionState.Empty);
        return true;
    }

    public void Queue()
    {
        // The state must change before Enqueue, which notifies subscribers before it returns. A
        // host reacting at once may dequeue the place and call InProgress, which is allowed from
        // Queued but not from Reserved; in the reverse order that step would be ignored.
        _stateMachine.To(LobbyInteractionState.Queued);
        _queue.Enqueue(this);
    }

    public void InProgress() => _stateMachine.To(LobbyInteractionState.InProgress);

    public void Complete() => _stateMachine.To(LobbyInteractionState.Completed);
}
