/*
 * Keeps one actor's live state and passes each change on to whoever subscribes. Callers write
 * through the modifier methods, which set a reactive property or fire a subject, and readers see
 * the read-only side of the same objects. Data components are attached after construction and then
 * found by type; the move-speed one must be there before LocomotionMode or a matching IsEquivalent
 * is asked. The blackboard slots are emptied by Reset, which leaves the waypoint, position and
 * components alone.
 */
using System.Numerics;
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.ActorDataComponents;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.ActorState;

/// <summary>
/// One actor's state: what it is, where it stands, the signals its view reacts to, the blackboard its tree shares
/// and its data components. It decides nothing: every operation sets a value or publishes a signal. It lives for
/// the game scope; a pooled actor keeps its token, position and components from visit to visit.
/// </summary>
public sealed class ActorStateModel : AbstractDisposableFeature,
    IActorStateModifier, IActorBlackboard, INavAgent
{
    /// <summary>
    /// The two reactive properties hand their current value to a new subscriber at once and stay
    /// silent when set to an equal value, so setting the same position twice publishes once.
    /// </summary>
    private readonly ReactiveProperty<IWaypoint?> _currentWaypoint;
    private readonly ReactiveProperty<Vector2> _currentPosition;
    /// <summary>
    /// The subjects keep no last value: a signal sent before anyone subscribes is lost, so a view
    /// has to be bound before the actor's first interaction.
    /// </summary>
    private readonly Subject<IInteractionPoint> _onInteractionStarted;
    private readonly Subject<Unit> _onInteractionEnded;
    private readonly Subject<double> _onTimedProgressStartedSeconds;
    private readonly Subject<Unit> _onTimedProgressCanceled;
    private readonly Subject<ActorReaction> _onReactionEvent;
    private readonly Subject<Unit> _onPlayFloatDown;
    /// <summary>
    /// Keyed by concrete class, this only guards against duplicates; lookups walk the list below,
    /// because a dictionary promises no order.
    /// </summary>
    private readonly Dictionary<Type, IActorDataComponent> _dataComponents = new();
    private readonly List<IActorDataComponent> _attachOrder = new();
    /// <summary>
    /// Remembered by Attach, so LocomotionMode does not have to search the list on each read.
    /// </summary>
    private IMoveSpeedDataComponent? _moveSpeedDataComponent;

    public ActorStateModel(ActorType actorType, int entityCount, IFactory<InteractionToken> interactionTokenFactory)
    {
        ActorType = actorType;
        EntityCount = entityCount;
        // The token is made once and lives as long as the model, so its id stays the same each
        // time a pooled actor is reused.
        InteractionToken = interactionTokenFactory.Create();
        _currentWaypoint = new ReactiveProperty<IWaypoint?>(null).AddTo(Disposer);
        _currentPosition = new ReactiveProperty<Vector2>(Vector2.Zero).AddTo(Disposer);
        _onInteractionStarted = new Subject<IInteractionPoint>().AddTo(Disposer);
        _onInteractionEnded = new Subject<Unit>().AddTo(Disposer);
        _onTimedProgressStartedSeconds = new Subject<double>().AddTo(Disposer);
        _onTimedProgressCanceled = new Subject<Unit>().AddTo(Disposer);
        _onReactionEvent = new Subject<ActorReaction>().AddTo(Disposer);
        _onPlayFloatDown = new Subject<Unit>().AddTo(Disposer);
    }

    public ActorType ActorType { get; }
    public int EntityCount { get; }
    public IInteractionToken InteractionToken { get; }

    public ReadOnlyReactiveProperty<IWaypoint?> CurrentWaypoint => _currentWaypoint;
    public ReadOnlyReactiveProperty<Vector2> CurrentPosition => _currentPosition;
    public Observable<IInteractionPoint> OnInteractionStarted => _onInteractionStarted;
    public Observable<Unit> OnInteractionEnded => _onInteractionEnded;
    public Observable<double> OnTimedProgressStartedSeconds => _onTimedProgressStartedSeconds;
    public Observable<Unit> OnTimedProgressCanceled => _onTimedProgressCanceled;
    public Observable<ActorReaction> OnReactionEvent => _onReactionEvent;
    public Observable<Unit> OnPlayFloatDown => _onPlayFloatDown;

    public BlackboardItem<IWaypoint> NextWaypoint { get; } = new();
    public BlackboardItem<IInteractionProvider> NextInteractionProvider { get; } = new();
    public BlackboardItem<ITableInteractionProvider> TableInteractionProvider { get; } = new();
    public BlackboardItem<IEarnCurrencyInteraction> EarnCurrencyInteraction { get; } = new();
    public BlackboardItem<IParkingInteractionProvider> ParkingInteraction { get; } = new();

    /// <summary>The move-speed component's current mode; every actor gets that component first.</summary>
    public LocomotionMode LocomotionMode =>
        (_moveSpeedDataComponent ?? throw new InvalidOperationException(
            $"Actor {InteractionToken.Id} has no {nameof(IMoveSpeedDataComponent)} to tell its locomotion mode")).Mode.CurrentValue;

    /// <summary>
    /// Both the actor type and the current mode must match: two customers in different modes are
    /// not equivalent. A different type settles the answer before this actor's LocomotionMode is
    /// read, which would throw without a move-speed component.
    /// </summary>
    public bool IsEquivalent(INavAgent navAgent) => navAgent.ActorType == ActorType && navAgent.LocomotionMode == LocomotionMode;

    public void SetCurrentWaypoint(IWaypoint? waypoint) => _currentWaypoint.Value = waypoint;

    public void SetCurrentPosition(Vector2 position) => _currentPosition.Value = position;

    /// <summary>
    /// Subscribers run inside each set. One that follows the position therefore already finds the
    /// new waypoint, while one that follows the waypoint still reads the old position.
    /// </summary>
    public void SpawnAt(IWaypoint waypoint)
    {
        SetCurrentWaypoint(waypoint);
        SetCurrentPosition(waypoint.Position);
    }

    public void StartInteraction(IInteractionPoint interactionPoint) => _onInteractionStarted.OnNext(interactionPoint);
    public void EndInteraction() => _onInteractionEnded.OnNext(Unit.Default);
    public void StartTimedProgressSeconds(double seconds) => _onTimedProgressStartedSeconds.OnNext(seconds);
    public void CancelTimedProgress() => _onTimedProgressCanceled.OnNext(Unit.Default);
    public void ReactTo(ActorReaction reaction) => _onReactionEvent.OnNext(reaction);
    public void ReactToQuitQueue() => ReactTo(ActorReaction.LostPatienceInQueue);
    /// <summary>
    /// Interaction.Table publishes FailedToGetTable, and Interaction.None publishes None, which
    /// clears the bubble. A kind without a mapping throws before anything is published.
    /// </summary>
    public void ReactToFailedInteraction(Interaction interaction) => ReactTo(interaction.ToReaction());
    public void PlayFloatDown() => _onPlayFloatDown.OnNext(Unit.Default);

    public IActorDataComponentOwner Attach(IActorDataComponent component)
    {
        // The duplicate check comes first, so a refused component changes neither the dictionary
        // nor the list.
        if (!_dataComponents.TryAdd(component.GetType(), component))
            throw new ArgumentException(
                $"Actor {InteractionToken.Id} already has a {component.GetType().Name}; each kind of component is attached once",
                nameof(component));
        _attachOrder.Add(component);
        if (component is IMoveSpeedDataComponent moveSpeed) _moveSpeedDataComponent = moveSpeed;
        return this;
    }

    /// <summary>The attached components in attach order.</summary>
    public IReadOnlyList<IActorDataComponent> Components => _attachOrder;

    public M Get<M>() where M : class =>
        TryGet<M>(out var component)
            ? component
            : throw new ArgumentException("No component " + typeof(M).Name + " in Actor " + InteractionToken.Id);

    public bool TryGet<M>(out M component) where M : class
    {
        // Matching by type test lets callers ask for an interface: ISkinDataComponent finds
        // whichever class of skin component was attached. With several matches the earliest
        // attached wins.
        foreach (var attached in _attachOrder)
        {
            if (attached is not M match) continue;
            component = match;
            return true;
        }
        // On a miss the result is null although its type does not say so; callers must check the
        // return value before using it.
        component = null!;
        return false;
    }

    public void Reset()
    {
        // TryGet rather than Get, so resetting an actor that has no animation component yet does
        // not throw.
        if (TryGet<IAnimationDataComponent>(out var animation)) animation.SetIsInTransit(false);
        NextWaypoint.Store(null);
        NextInteractionProvider.Store(null);
        TableInteractionProvider.Store(null);
        EarnCurrencyInteraction.Store(null);
        ParkingInteraction.Store(null);
    }
}
