using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Persistence;
using Brasserio.Features.Managers.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.Managers;

/// <summary>An owned manager: the game item beside the manager's own saved state.</summary>
public sealed class ManagerGameItemModel(ILogger logger, IGameItemPersistence persistence, IManagerPersistence managerPersistence,
    IGameItemAmountConstraintResolver constraints) : GameItemModel(logger, persistence, constraints)
{
    public IManagerPersistence ManagerPersistence => managerPersistence;

    public new sealed class Factory(ILogger logger, IGameItemAmountConstraintResolver constraints, IDisposer disposer)
        : IFactory<IGameItemPersistence, IManagerPersistence, ManagerGameItemModel>
    {
        public ManagerGameItemModel Create(IGameItemPersistence persistence, IManagerPersistence managerPersistence)
        {
            var model = new ManagerGameItemModel(logger, persistence, managerPersistence, constraints);
            model.Inject(disposer);
            return model;
        }
    }
}
