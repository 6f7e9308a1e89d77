/*
 * Builds actor states ready for a controller. Each CreateActorStateModel overload creates the
 * model, attaches speed and wait time, and picks the skin source and animation resolver for its
 * kind of actor; the type of the first argument, or an added skin provider, selects the overload.
 * All of them finish in Dress, which adds skin and animation last. That order matters to callers,
 * since lookups on the actor return the first match in attach order.
 */
using Brasserio.Features.ActorAnimation;
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.ActorDataComponents;
using Brasserio.Features.ActorSkins;
using Brasserio.Features.ActorState;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Cards;
using Brasserio.Features.Customization;
using Brasserio.Features.Managers;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Actors;

/// <summary>
/// The one place that knows which data components each kind of actor gets, in this order: move speed, wait time,
/// the area and manager of a manager, skin, animation.
/// </summary>
public sealed class ActorSpawningFactory
{
    private readonly IActorSkinConfig _actorSkinConfig;
    private readonly IAnimationSystem _animationSystem;
    private readonly IFactory<ActorType, int, ActorStateModel> _actorStateModelFactory;
    private readonly IFactory<MoveSpeedDefaultDataComponent> _moveSpeedDefaultDataComponentFactory;
    private readonly IFactory<MoveSpeedCustomerDataComponent> _moveSpeedCustomerDataComponentFactory;
    private readonly IFactory<StaffType, MoveSpeedStaffDataComponent> _moveSpeedStaffDataComponentFactory;
    private readonly IFactory<WaitTimeDataComponent> _waitTimeDataComponentFactory;
    private readonly IFactory<AreaDataComponent> _areaDataComponentFactory;
    private readonly IFactory<ManagerId, ManagerDataComponent> _managerDataComponentFactory;
    /// <summary>
    /// Read once in the constructor. Guest and staff skins are looked up for this restaurant as
    /// long as this factory lives, so another restaurant needs another factory.
    /// </summary>
    private readonly RestaurantId _currentRestaurantId;
    /// <summary>
    /// Handed to the skin and animation components only; the model and the other components are
    /// created through their factories.
    /// </summary>
    private readonly IDisposer _disposer;

    public ActorSpawningFactory(IActorSkinConfig actorSkinConfig, IAnimationSystem animationSystem,
        IFactory<ActorType, int, ActorStateModel> actorStateModelFactory,
        IFactory<MoveSpeedDefaultDataComponent> moveSpeedDefaultDataComponentFactory,
        IFactory<MoveSpeedCustomerDataComponent> moveSpeedCustomerDataComponentFactory,
        IFactory<StaffType, MoveSpeedStaffDataComponent> moveSpeedStaffDataComponentFactory,
        IFactory<WaitTimeDataComponent> waitTimeDataComponentFactory, IFactory<AreaDataComponent> areaDataComponentFactory,
        IFactory<ManagerId, ManagerDataComponent> managerDataComponentFactory, IRestaurantPersistenceRepository restaurants, IDisposer disposer)
    {
        _disposer = disposer;
        _actorSkinConfig = actorSkinConfig;
        _animationSystem = animationSystem;
        _actorStateModelFactory = actorStateModelFactory;
        _moveSpeedDefaultDataComponentFactory = moveSpeedDefaultDataComponentFactory;
        _moveSpeedCustomerDataComponentFactory = moveSpeedCustomerDataComponentFactory;
        _moveSpeedStaffDataComponentFactory = moveSpeedStaffDataComponentFactory;
        _waitTimeDataComponentFactory = waitTimeDataComponentFactory;
        _areaDataComponentFactory = areaDataComponentFactory;
        _managerDataComponentFactory = managerDataComponentFactory;
        _currentRestaurantId = restaurants.CurrentId;
    }

    /// <summary>Guests, the instant cash character and the office manager; staff come through their staff type.</summary>
    public ActorStateModel CreateActorStateModel(ActorType actorType, int entityCount)
    {
        // Made before the model, so a type that has no speed here, such as Staff, throws before
        // any actor state exists.
        var moveSpeed = CreateMoveSpeedDataComponent(actorType);
        var actor = _actorStateModelFactory.Create(actorType, entityCount);
        actor.Attach(moveSpeed).Attach(_waitTimeDataComponentFactory.Create());
        return Dress(actor, _actorSkinConfig.GetActorSkinRepository(actorType, _currentRestaurantId), _animationSystem.GetResolver(actorType));
    }

    /// <summary>The player's avatar, who wears its own look.</summary>
    public ActorStateModel CreateActorStateModel(ActorType actorType, int entityCount, IAvatarCustomizationSkinProvider skinProvider)
    {
        // The skin provider replaces the repository lookup, so neither the skin config nor the
        // restaurant affects the avatar. Speed and animation still go by the actor type.
        var actor = _actorStateModelFactory.Create(actorType, entityCount);
        actor.Attach(CreateMoveSpeedDataComponent(actorType)).Attach(_waitTimeDataComponentFactory.Create());
        return Dress(actor, new AvatarSkinDataComponent(skinProvider), _animationSystem.GetResolver(actorType));
    }

    /// <summary>
    /// The model only records ActorType.Staff. The staff type itself goes into the speed component,
    /// the skin lookup and the animation resolver, and cannot be read back from ActorType.
    /// </summary>
    public ActorStateModel CreateActorStateModel(StaffType staffType, int entityCount)
    {
        var actor = _actorStateModelFactory.Create(ActorType.Staff, entityCount);
        actor.Attach(_moveSpeedStaffDataComponentFactory.Create(staffType)).Attach(_waitTimeDataComponentFactory.Create());
        return Dress(actor, _actorSkinConfig.GetStaffSkinRepository(staffType, _currentRestaurantId), _animationSystem.GetResolver(staffType));
    }

    /// <summary>
    /// The manager id picks the skin and fills the manager component; speed and animation are the
    /// same for all assignable managers. The area component is created without an area argument.
    /// </summary>
    public ActorStateModel CreateActorStateModel(ManagerId managerId, int entityCount)
    {
        var actor = _actorStateModelFactory.Create(ActorType.AssignableManager, entityCount);
        actor.Attach(_moveSpeedDefaultDataComponentFactory.Create()).Attach(_waitTimeDataComponentFactory.Create())
            .Attach(_areaDataComponentFactory.Create()).Attach(_managerDataComponentFactory.Create(managerId));
        return Dress(actor, _actorSkinConfig.GetManagerSkinRepository(managerId), _animationSystem.GetResolver(ActorType.AssignableManager));
    }

    /// <summary>
    /// The card id decides only the skin. Speed comes from the default component and the animation
    /// from the resolver shared by all legendary cards.
    /// </summary>
    public ActorStateModel CreateActorStateModel(CardId cardId, int entityCount)
    {
        var actor = _actorStateModelFactory.Create(ActorType.LegendaryCard, entityCount);
        actor.Attach(_moveSpeedDefaultDataComponentFactory.Create()).Attach(_waitTimeDataComponentFactory.Create());
        return Dress(actor, _actorSkinConfig.GetLegendaryCardSkinRepository(cardId), _animationSystem.GetResolver(ActorType.LegendaryCard));
    }

    /// <summary>
    /// Customers have a speed component of their own and the listed others share the default kind.
    /// Staff is refused because its speed needs a StaffType, which only the staff overload has; a
    /// new actor type must be added here before it can be spawned by type.
    /// </summary>
    private IMoveSpeedDataComponent CreateMoveSpeedDataComponent(ActorType actorType) => actorType switch
    {
        ActorType.Customer => _moveSpeedCustomerDataComponentFactory.Create(),
        ActorType.InstantCash or ActorType.OfficeManager or ActorType.AssignableManager or ActorType.Avatar or ActorType.LegendaryCard =>
            _moveSpeedDefaultDataComponentFactory.Create(),
        _ => throw new ArgumentOutOfRangeException(nameof(actorType), actorType, null),
    };

    /// <summary>
    /// The repository is wrapped in a component tied to this actor, which already carries its speed
    /// and wait time at this point.
    /// </summary>
    private ActorStateModel Dress(ActorStateModel actor, IActorSkinRepository skins, IAnimationResolver resolver) =>
        Dress(actor, new SkinDataComponent(actor, skins), resolver);

    /// <summary>
    /// The constraint asks for both sides of a skin component: the base class that takes the
    /// disposer and the interface by which ActorController finds it. That lets repository skins and
    /// the avatar's own look share these steps.
    /// </summary>
    private ActorStateModel Dress<TSkin>(ActorStateModel actor, TSkin skin, IAnimationResolver resolver) where TSkin : AbstractActorDataComponent, ISkinDataComponent
    {
        var animation = new AnimationDataComponent(actor, resolver, _animationSystem.GetVehicleResolver());
        // Both components get the disposer before they are attached, so code that finds them
        // through the actor does not meet them without it.
        skin.Inject(_disposer);
        animation.Inject(_disposer);
        // Attach throws if the actor already has a component of the same class, so an actor can be
        // dressed only once.
        actor.Attach(skin).Attach(animation);
        return actor;
    }
}
