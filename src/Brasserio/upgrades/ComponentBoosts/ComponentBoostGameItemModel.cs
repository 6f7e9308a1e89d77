using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.ComponentBoosts;

/// <summary>The owned items of one component boost.</summary>
public sealed class ComponentBoostGameItemModel(ILogger logger, IGameItemPersistence persistence, IGameItemAmountConstraintResolver constraints)
    : GameItemModel(logger, persistence, constraints)
{
    public new sealed class Factory(ILogger logger, IGameItemAmountConstraintResolver constraints, IDisposer disposer)
        : GameItemModelFactory<ComponentBoostGameItemModel>(logger, constraints, disposer);
}
