using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.ScheduledDeliveries;

/// <summary>The owned scheduled deliveries.</summary>
public sealed class ScheduledDeliveryGameItemModel(ILogger logger, IGameItemPersistence persistence, IGameItemAmountConstraintResolver constraints)
    : GameItemModel(logger, persistence, constraints)
{
    public new sealed class Factory(ILogger logger, IGameItemAmountConstraintResolver constraints, IDisposer disposer)
        : GameItemModelFactory<ScheduledDeliveryGameItemModel>(logger, constraints, disposer);
}
