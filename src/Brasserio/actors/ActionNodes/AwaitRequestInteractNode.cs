/*
 * Keeps a queued guest waiting until the resolver for its interaction finds a place. Execute
 * answers at once when there is no resolver or a place is already free; otherwise it starts a poll
 * and a patience timer, held together in one disposable. Poll ends the wait with Success and
 * LosePatience with Failure, both through Complete, which clears everything before it calls back.
 * Stop ends the wait without a result and without a reaction from the guest.
 */
using Brasserio.Features.ActorDataComponents;
using Brasserio.Features.ActorState;
using Brasserio.Features.Interactions;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.ActionNodes;

/// <summary>
/// A guest in a queue waits, as long as its patience for the interaction lasts, until a place behind the queue is
/// free; it reserves nothing. Whichever of the poll and the patience comes first ends both.
/// </summary>
public sealed class AwaitRequestInteractNode : AbstractDisposableFeature, IBehaviourTreeNode
{
    public static readonly TimeSpan PollInterval = TimeSpan.FromSeconds(0.5);

    private readonly IActorStateModifier _actor;
    private readonly Interaction _interaction;
    private readonly IInteractionResolver? _resolver;
    private readonly IWaitTimeDataComponent _waitTime;
    private readonly TimeProvider _clock;
    private readonly SerialDisposable _pending;
    private Action<NodeStatus>? _onNodeCompleted;

    public AwaitRequestInteractNode(IActorStateModifier actor, Interaction interaction, IInteractionResolver? resolver, TimeProvider clock)
    {
        _actor = actor;
        _interaction = interaction;
        _resolver = resolver;
        _clock = clock;
        _waitTime = actor.Get<IWaitTimeDataComponent>();
        _pending = new SerialDisposable().AddTo(Disposer);
    }

    public void Execute(Action<NodeStatus> onNodeCompleted)
    {
        // An interaction without a resolver can never offer a place, so the guest gives up now
        // instead of waiting out its patience.
        if (_resolver is null)
        {
            _actor.ReactToQuitQueue();
            onNodeCompleted(NodeStatus.Failure);
            return;
        }
        if (IsPlaceFree())
        {
            onNodeCompleted(NodeStatus.Success);
            return;
        }
        _onNodeCompleted = onNodeCompleted;
        var patience = TimeSpan.FromSeconds(_waitTime.GetMaxWaitTime(_interaction));
        // With a patience of 10 seconds, places are looked for at 0.5, 1.0, 1.5 seconds and so on,
        // and the guest gives up at 10. Holding both timers as one lets a single assignment end
        // both.
        _pending.Disposable = Disposable.Combine(
            Observable.Interval(PollInterval, _clock).Subscribe(this, static (_, node) => node.Poll()),
            Observable.Timer(patience, _clock).Subscribe(this, static (_, node) => node.LosePatience()));
    }

    public void Stop()
    {
        _onNodeCompleted = null;
        _pending.Disposable = null;
    }

    /// <summary>
    /// Needs a resolver: Execute returns early without one, so neither it nor Poll gets here with
    /// null.
    /// </summary>
    private bool IsPlaceFree() => _resolver!.TryFindInteraction(_actor.EntityCount, out var place) && place is not null;

    private void Poll()
    {
        if (IsPlaceFree()) Complete(NodeStatus.Success);
    }

    private void LosePatience()
    {
        _actor.ReactToQuitQueue();
        _actor.EndInteraction();
        Complete(NodeStatus.Failure);
    }

    private void Complete(NodeStatus status)
    {
        // The callback is copied first because Stop clears the field, and called last because it
        // may run this node again; a Stop after it would end the new wait.
        var onNodeCompleted = _onNodeCompleted;
        Stop();
        onNodeCompleted?.Invoke(status);
    }

    public sealed class Factory(IInteractionSystem interactions, TimeProvider clock, IDisposer disposer)
        : IFactory<IActorStateModifier, Interaction, AwaitRequestInteractNode>
    {
        public AwaitRequestInteractNode Create(IActorStateModifier actor, Interaction interaction)
        {
            // The result is not checked here: a missing resolver is passed on as null and answered
            // in Execute.
            interactions.TryGetResolver(interaction, out var resolver);
            var node = new AwaitRequestInteractNode(actor, interaction, resolver, clock);
            node.Inject(disposer);
            return node;
        }
    }
}
