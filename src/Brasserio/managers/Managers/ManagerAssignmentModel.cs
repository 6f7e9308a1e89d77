using Brasserio.Features.Managers.Persistence;
using Brasserio.Features.Rooms;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;
using Brasserio.Packages.Optionals;
using R3;

namespace Brasserio.Features.Managers;

/// <summary>
/// One room's manager slot. Every change reaches the manager's facade at once; the saved state is applied when the
/// slot is built, so the facades always describe the current restaurant.
/// </summary>
public sealed class ManagerAssignmentModel : AbstractDisposableFeature, IManagerAssignmentModifier
{
    private readonly IManagerAssignmentPersistence _persistence;
    private readonly IManagerCollectionProvider _managers;
    private readonly ReactiveProperty<IOptional<IManagerFacade>> _manager = new(Optional.Empty<IManagerFacade>());

    public ManagerAssignmentModel(IManagerAssignmentPersistence persistence, AreaType areaType, IManagerCollectionProvider managers, ILogger logger)
    {
        _persistence = persistence;
        _managers = managers;
        _manager.AddTo(Disposer);
        AreaType = areaType;
        RepairUnknownManager(logger);
        persistence.ManagerId.CombineLatest(persistence.State, (id, state) => (id, state))
            .Subscribe(slot => Apply(slot.id, slot.state)).AddTo(Disposer);
    }

    public AreaType AreaType { get; }
    public ReadOnlyReactiveProperty<ManagerId> ManagerId => _persistence.ManagerId;
    public ReadOnlyReactiveProperty<ManagerAssignmentState> State => _persistence.State;
    public ReadOnlyReactiveProperty<IOptional<IManagerFacade>> Manager => _manager;

    // Observers of the state read the id when the state changes, so the id is written first.
    public void Assign(ManagerId managerId)
    {
        _persistence.ManagerId.Value = managerId;
        _persistence.State.Value = ManagerAssignmentState.Assigned;
    }

    public void UnAssign() => _persistence.State.Value = ManagerAssignmentState.None;

    private void Apply(ManagerId id, ManagerAssignmentState state)
    {
        if (state == ManagerAssignmentState.Assigned)
        {
            var facade = _managers[id];
            _manager.Value.IfPresent(previous =>
            {
                if (previous != facade) previous.SetAssignmentState(false, AreaType);
            });
            _manager.Value = Optional.Of(facade);
            facade.SetAssignmentState(true, AreaType);
            return;
        }
        _manager.Value.IfPresent(facade => facade.SetAssignmentState(false, AreaType));
        _manager.Value = Optional.Empty<IManagerFacade>();
    }

    // A savegame naming a manager the game does not have would otherwise fail every start at this room.
    private void RepairUnknownManager(ILogger logger)
    {
        var id = _persistence.ManagerId.Value;
        if (_persistence.State.Value != ManagerAssignmentState.Assigned || _managers.Contains(id)) return;
        _persistence.State.Value = ManagerAssignmentState.None;
        logger.Warning("The {0} was assigned to manager {1}, which the game does not have; the slot was emptied.", AreaType, id);
    }

    public sealed class Factory(IManagerCollectionProvider managers, ILogger logger, IDisposer disposer)
        : IFactory<IManagerAssignmentPersistence, AreaType, ManagerAssignmentModel>
    {
        public ManagerAssignmentModel Create(IManagerAssignmentPersistence persistence, AreaType areaType)
        {
            var model = new ManagerAssignmentModel(persistence, areaType, managers, logger);
            model.Inject(disposer);
            return model;
        }
    }
}
