/*
 * Takes one entry from the lobby queue per run and holds its guests for the welcome time. Execute
 * tries the queue first and subscribes only when it is empty; each signal then calls TryWelcome
 * again. A taken entry goes through InProgress, the timer and OnWelcomed, which completes it and
 * reports success.
 */
using Brasserio.Features.ActorState;
using Brasserio.Features.Lobby;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.ActionNodes;

/// <summary>
/// A host welcomes the oldest guest of the lobby queue for the welcome time read at the start; an entry whose guests
/// already left is dropped. A host stopped mid-welcome lets the guest through at once.
/// </summary>
public sealed class WelcomeGuestNode : AbstractDisposableFeature, IBehaviourTreeNode
{
    private readonly IActorStateModifier _actor;
    private readonly ILobbyQueueProvider _queue;
    private readonly RestartableTimer _welcoming;
    private readonly SerialDisposable _subDisposer;
    private Action<NodeStatus>? _onNodeCompleted;
    /// <summary>
    /// Holds the place from the start of its welcome until OnWelcomed or Stop takes it; null while
    /// the node waits for a guest.
    /// </summary>
    private ILobbyInteractionProvider? _interaction;

    public WelcomeGuestNode(IActorStateModifier actor, ILobbyQueueProvider queue, TimeProvider clock)
    {
        _actor = actor;
        _queue = queue;
        _welcoming = new RestartableTimer(clock, OnWelcomed).AddTo(Disposer);
        _subDisposer = new SerialDisposable().AddTo(Disposer);
    }

    public void Execute(Action<NodeStatus> onNodeCompleted)
    {
        _onNodeCompleted = onNodeCompleted;
        if (TryWelcome()) return;
        _subDisposer.Disposable = _queue.OnInteractionQueued.Subscribe(this, static (_, node) => node.TryWelcome());
    }

    public void Stop()
    {
        _actor.CancelTimedProgress();
        _onNodeCompleted = null;
        _subDisposer.Disposable = null;
        _welcoming.Stop();
        // Null when the node was still waiting for a guest. Otherwise the place is completed here,
        // because the stopped timer will no longer do it.
        _interaction?.Complete();
        _interaction = null;
    }

    private bool TryWelcome()
    {
        if (!_queue.TryDequeue(out var place) || place is null) return false;
        // Only a queued entry is welcomed. Any other state ends the run with success and no timer,
        // and the next entry is left for a later run.
        if (place.State.CurrentValue != LobbyInteractionState.Queued)
        {
            _subDisposer.Disposable = null;
            NodeCompletion.Report(ref _onNodeCompleted, NodeStatus.Success);
            return true;
        }
        _interaction = place;
        place.InProgress();
        var seconds = place.DurationSeconds;
        _actor.StartTimedProgressSeconds(seconds);
        // Ends the subscription before the welcome runs, since a further signal would call
        // TryWelcome again and overwrite the place in progress.
        _subDisposer.Disposable = null;
        _welcoming.Start(TimeSpan.FromSeconds(seconds));
        return true;
    }

    private void OnWelcomed()
    {
        var place = _interaction!;
        // Cleared before the calls below, so a Stop or Execute they set off cannot complete this
        // place again or have its new place wiped.
        _interaction = null;
        place.Complete();
        NodeCompletion.Report(ref _onNodeCompleted, NodeStatus.Success);
    }

    public sealed class Factory(ILobbyQueueProvider queue, TimeProvider clock, IDisposer disposer) : IFactory<IActorStateModifier, WelcomeGuestNode>
    {
        public WelcomeGuestNode Create(IActorStateModifier actor)
        {
            var node = new WelcomeGuestNode(actor, queue, clock);
            node.Inject(disposer);
            return node;
        }
    }
}
