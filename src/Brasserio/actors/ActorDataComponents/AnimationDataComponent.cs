/*
 * Turns an actor's state into what a view needs to draw it: a clip name, a facing, a transit flag
 * and a skin side, plus an event with the poses at an interaction point. Facing and transit
 * setters store their value and then recompute clip and skin through UpdateAnimation. Interactions
 * take a separate path: the state provider's start event leads to SetInteraction, which fills one
 * item per occupied slot and publishes them. Both paths choose the resolver by the current
 * locomotion mode, read from the move speed component.
 */
using Brasserio.Features.ActorAnimation;
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.ActorState;
using Brasserio.Features.Pathfinding;
using Brasserio.Packages.ValueHelpers;
using R3;

namespace Brasserio.Features.ActorDataComponents;

/// <summary>
/// Picks the actor's clip from its mode, facing and walking, and its pose at each place it starts at: on foot one
/// item per person who fits, by car one. The pose is left by the controller when the interaction ends.
/// </summary>
public sealed class AnimationDataComponent : AbstractActorDataComponent, IAnimationDataComponent
{
    private readonly IActorStateProvider _actorStateProvider;
    private readonly IMoveSpeedDataComponent _moveSpeedDataComponent;
    private readonly IAnimationResolver _pedestrianAnimationResolver;
    private readonly IAnimationResolver _vehicleAnimationResolver;
    private readonly ReactiveProperty<string?> _animation;
    private readonly ReactiveProperty<FacingDirection> _facingDirection;
    private readonly ReactiveProperty<bool> _isInTransit;
    private readonly ReactiveProperty<bool> _isFrontSkin;
    private readonly Subject<InteractionAnimationData> _onInteractionAnimationChanged;
    /// <summary>
    /// Null until the first interaction, then reused for later ones, so a subscriber that needs the
    /// values beyond the next event has to copy them.
    /// </summary>
    private InteractionAnimationData? _interactionData;
    /// <summary>
    /// Index is the item count minus one; an entry stays null until that size is first needed.
    /// </summary>
    private InteractionAnimationItem[]?[] _itemsBySize = [];

    public AnimationDataComponent(IActorStateProvider actorStateProvider, IAnimationResolver pedestrianAnimationResolver,
        IAnimationResolver vehicleAnimationResolver)
    {
        _actorStateProvider = actorStateProvider;
        // Fetched once, so the move speed component has to be available from the state provider
        // before this one is constructed.
        _moveSpeedDataComponent = actorStateProvider.Get<IMoveSpeedDataComponent>();
        _pedestrianAnimationResolver = pedestrianAnimationResolver;
        _vehicleAnimationResolver = vehicleAnimationResolver;
        _animation = new ReactiveProperty<string?>(null).AddTo(Disposer);
        // The enum is qualified because the plain name followed by a member would bind to this
        // class's FacingDirection property.
        _facingDirection = new ReactiveProperty<FacingDirection>(Packages.ValueHelpers.FacingDirection.Right, EnumEquality<FacingDirection>.Instance).AddTo(Disposer);
        _isInTransit = new ReactiveProperty<bool>(false).AddTo(Disposer);
        _isFrontSkin = new ReactiveProperty<bool>(false).AddTo(Disposer);
        _onInteractionAnimationChanged = new Subject<InteractionAnimationData>().AddTo(Disposer);
        actorStateProvider.OnInteractionStarted.Subscribe(this, static (point, component) => component.SetInteraction(point)).AddTo(Disposer);
        // Runs last because it reads the mode and writes the reactive properties created above; it
        // replaces the null clip with an idle one.
        UpdateAnimation();
    }

    public ReadOnlyReactiveProperty<string?> Animation => _animation;
    public ReadOnlyReactiveProperty<FacingDirection> FacingDirection => _facingDirection;
    public ReadOnlyReactiveProperty<bool> IsInTransit => _isInTransit;
    public ReadOnlyReactiveProperty<bool> IsFrontSkin => _isFrontSkin;
    public Observable<InteractionAnimationData> OnInteractionAnimationChanged => _onInteractionAnimationChanged;

    public void SetFacingDirection(FacingDirection facingDirection)
    {
        // Stored before the update, which reads the facing back from this property.
        _facingDirection.Value = facingDirection;
        UpdateAnimation();
    }

    public void SetIsInTransit(bool isInTransit)
    {
        _isInTransit.Value = isInTransit;
        UpdateAnimation();
    }

    public void SetInteraction(IInteractionPoint interactionPoint)
    {
        var slots = interactionPoint.GetSlots();
        // Every guest's every interaction sends one: the items of each size and the data are kept and filled anew.
        InteractionAnimationItem[] items;
        switch (_moveSpeedDataComponent.Mode.CurrentValue)
        {
            case LocomotionMode.Pedestrian:
                // The smaller of slots and persons, never below zero: six persons at four slots
                // give four items, two persons at four slots give two.
                items = ItemsOf(Math.Max(0, Math.Min(slots.Count, _actorStateProvider.EntityCount)));
                for (var i = 0; i < items.Length; i++) items[i] = Item(_pedestrianAnimationResolver, interactionPoint, slots[i]);
                break;
            case LocomotionMode.Vehicle:
                // A car takes the first slot whatever the number of persons in it; a point without
                // slots gives an empty array, which is still published.
                items = ItemsOf(slots.Count > 0 ? 1 : 0);
                if (items.Length > 0) items[0] = Item(_vehicleAnimationResolver, interactionPoint, slots[0]);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(LocomotionMode), _moveSpeedDataComponent.Mode.CurrentValue, null);
        }
        // The first event creates the data object and keeps it in the same expression; later
        // events refill it through Set.
        _onInteractionAnimationChanged.OnNext(_interactionData is null
            ? _interactionData = new InteractionAnimationData(interactionPoint, items, cachePrevious: true)
            : _interactionData.Set(interactionPoint, items, cachePrevious: true));
    }

    /// <summary>
    /// Returns the kept array of exactly this length, still holding its old items, so the caller
    /// has to overwrite every element.
    /// </summary>
    private InteractionAnimationItem[] ItemsOf(int count)
    {
        if (count == 0) return [];
        // Grows only, and keeps existing arrays: a first count of 3 resizes to 3 and fills index
        // 2, a later 2 fills index 1 without resizing.
        if (_itemsBySize.Length < count) Array.Resize(ref _itemsBySize, count);
        return _itemsBySize[count - 1] ??= new InteractionAnimationItem[count];
    }

    private static InteractionAnimationItem Item(IAnimationResolver resolver, IInteractionPoint point, IInteractionAnchor anchor) =>
        new(anchor, resolver.GetAnimationName(point.Interaction, anchor.FacingDirection), resolver.UseFrontSkin(anchor.FacingDirection));

    private void UpdateAnimation()
    {
        // The mode is read on each call and not subscribed to, so a changed mode shows in the clip
        // at the next facing or transit update.
        var resolver = _moveSpeedDataComponent.Mode.CurrentValue switch
        {
            LocomotionMode.Pedestrian => _pedestrianAnimationResolver,
            LocomotionMode.Vehicle => _vehicleAnimationResolver,
            var mode => throw new ArgumentOutOfRangeException(nameof(LocomotionMode), mode, null),
        };
        var facing = _facingDirection.Value;
        // While the actor stands, each call asks for a random idle clip again, so even setting the
        // same facing can change the clip.
        _animation.Value = _isInTransit.Value ? resolver.GetWalkingAnimation(facing) : resolver.GetRandomIdleAnimation(facing);
        _isFrontSkin.Value = resolver.UseFrontSkin(facing);
    }
}
